namespace Dremmick.Engine;

/// <summary>Tells the addresses that are safe to hand to the system.</summary>
public static class WebAddresses
{
    extension(Uri address)
    {
        /// <summary>Any other kind could as readily open a file or start a program.</summary>
        public bool IsWebPage => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };
    }
}
