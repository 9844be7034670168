/*
 * Records a section's name and, in one list for each kind, the entries that the cheats builder
 * adds; SetView writes only the name, as the builder spawns the entries itself.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>A section of the cheats panel.</summary>
public sealed class LayoutDescription
{
    private string _name = "";

    public List<DropdownDescription> DropdownDescriptions { get; } = [];
    public List<ButtonDescription> ButtonDescriptions { get; } = [];
    public List<LabelDescription> LabelDescriptions { get; } = [];
    public List<AutoLabelDescription> AutoLabelDescription { get; } = [];

    public LayoutDescription SetName(string name)
    {
        _name = name;
        return this;
    }

    public void SetView(DebugLayoutReferenceHolderComponent view) => view.Name.Text = _name;
}
