using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Content;

/// <summary>The large pictures at the end of a round, which a screen holds only while it shows.</summary>
public static class UiSprites
{
    public const string FallenMascot = "Fallen mascot";
    public const string Stopwatch = "Stopwatch";

    public static ResourceCatalog AddUiSprites(this ResourceCatalog catalog) =>
        catalog
            .Add(ImageComponent.Folder + FallenMascot, () => Icons.FallenMascot)
            .Add(ImageComponent.Folder + Stopwatch, () => Icons.Stopwatch);

    public static Image Picture(this Placeable parent, string path, float size)
    {
        var image = parent.Child(path, new Image()).Sized(size);
        image.Node.Add(new ImageComponent(path));
        return image;
    }
}
