namespace Dremmick.Services;

/// <summary>The local store's confirm-or-cancel dialog. While it is open, it takes every press.</summary>
public sealed class StoreViewHolder
{
    /// <summary>Shows the dialog for a product id and its price text.</summary>
    public required Action<string, string> Open { get; init; }

    public required Action Close { get; init; }
    public required Button Confirm { get; init; }
    public required Button Cancel { get; init; }
}
