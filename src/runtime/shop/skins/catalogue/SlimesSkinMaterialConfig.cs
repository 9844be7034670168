namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The material of every skin, from which a slime's effects take their colour.</summary>
public interface SlimesSkinMaterialConfig
{
    IReadOnlyList<SkinIdMaterial> SkinIdMaterials { get; }
}

public sealed class SlimesSkinMaterialConfigSO : SlimesSkinMaterialConfig
{
    public required IReadOnlyList<SkinIdMaterial> SkinIdMaterials { get; init; }
}

public readonly record struct SkinIdMaterial(int Id, Material Material);
