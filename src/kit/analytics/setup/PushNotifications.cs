using System.Collections;

namespace Quorrel.Games.Zintar.QuorrelKit.Scripts.Singletons.AnalyticsInitializers;

/// <summary>Messages that reach the player while the game is closed.</summary>
public interface PushNotifications
{
    IEnumerator InitializeMessaging();
}

/// <summary>The game sends no such messages, so there is nothing to subscribe to.</summary>
public sealed class PushNotificationsImpl : PushNotifications
{
    public IEnumerator InitializeMessaging()
    {
        yield break;
    }
}
