namespace Dremmick.Services;

/// <summary>What a stand-in has yet to tell the game. Like a real service, it never answers inside the call that asked.</summary>
internal sealed class Replies
{
    private readonly Queue<Action> _due = [];

    public void Add(Action reply) => _due.Enqueue(reply);

    /// <summary>Any that are added meanwhile wait for the next delivery.</summary>
    public void Deliver()
    {
        for (var left = _due.Count; left > 0; left--)
            Guard.Run(_due.Dequeue());
    }
}
