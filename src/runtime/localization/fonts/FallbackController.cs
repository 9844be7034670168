using static Quorrel.Packages.Localization.LocalizationUtility;

namespace Quorrel.Games.Zintar.Runtime.Localization;

/// <summary>Backs the main fonts with those of the player's script, for the rest of the run.</summary>
public interface FallbackController : Initializable, IDisposable;

/// <summary>Loads them in the background. Texts that are on show take them up by themselves.</summary>
public sealed class FallbackControllerImpl(FontsContainer fonts, FallbacksFontSourcesHolder sources)
    : FallbackController
{
    private CancellationTokenSource? _cancellationTokenSource;

    public static bool NeedFallback(out Language language)
    {
        var name = GetLanguageFromSystemLanguage();
        Language? needy =
            ChineseTags.Contains(name) ? Language.Chinese
            : JapaneseTags.Contains(name) ? Language.Japanese
            : KoreanTags.Contains(name) ? Language.Korean
            : ThaiTags.Contains(name) ? Language.Thai
            : null;
        language = needy ?? Language.Japanese;
        return needy is not null;
    }

    public void Initialize()
    {
        if (!NeedFallback(out var language))
            return;

        _cancellationTokenSource = new CancellationTokenSource();
        LoadFont(language, _cancellationTokenSource.Token).Forget();
    }

    public async Task LoadFont(Language language, CancellationToken cancellation)
    {
        if (sources.Holders.FirstOrDefault(info => info.Language == language) is not { } entry)
            return;

        try
        {
            var holder = await entry.HolderAssetReference.LoadAsync(cancellation);
            Append(fonts.Black, holder.Black);
            Append(fonts.Bold, holder.Bold);
        }
        catch (Exception failure) when (failure is OperationCanceledException or FileNotFoundException)
        {
            // The texts keep their fonts, and the first letter that none can draw says what to install.
        }
    }

    public void Dispose()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
    }

    private static void Append(Font font, Font? fallback)
    {
        if (fallback is not null)
            font.AddFallback(fallback);
    }
}
