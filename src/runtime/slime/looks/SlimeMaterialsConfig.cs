namespace Quorrel.Games.Zintar.Runtime.Slime;

/// <summary>The slimes' materials, and the colours of those whose effects differ from their own.</summary>
public interface SlimeMaterialsConfig
{
    Material MainCharacterMaterial { get; }
    IReadOnlyList<Material> Materials { get; }
    IReadOnlyList<MaterialToColorMapItem> MaterialToColorsMap { get; }
}

public sealed class SlimeMaterialsConfigSO : SlimeMaterialsConfig
{
    public required Material MainCharacterMaterial { get; init; }
    public required IReadOnlyList<Material> Materials { get; init; }
    public IReadOnlyList<MaterialToColorMapItem> MaterialToColorsMap { get; init; } = [];
}

public readonly record struct MaterialToColorMapItem(Material Material, Color Color);
