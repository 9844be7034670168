/*
 * Records sections and their entries, and spawns views for them from the holder's templates. The
 * Add and With calls change only the descriptions, and nothing appears until GenerateUi removes
 * the previous sections and builds all of them again in the order they were added. The
 * descriptions outlive the views, so the panel can be rebuilt any number of times.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Collects the services' descriptions of their cheats, and turns them into the panel.</summary>
/// <remarks>An entry joins the section that was added last.</remarks>
public interface CheatsBuilder
{
    CheatsBuilder AddLayout(LayoutDescription layout);

    CheatsBuilder WithButton(ButtonDescription button);

    CheatsBuilder WithDropdown(DropdownDescription dropdown);

    CheatsBuilder WithLabel(LabelDescription label);

    CheatsBuilder WithLabel(AutoLabelDescription label);

    /// <summary>Throws the panel's contents away and makes them anew.</summary>
    void GenerateUi();
}

public sealed class CheatsBuilderImpl(DebugScreenReferenceHolder holder) : CheatsBuilder
{
    private readonly List<LayoutDescription> _sections = [];
    /// <summary>
    /// The section nodes of the last build, kept so that the next one can remove them.
    /// </summary>
    private readonly List<Node> _generated = [];

    private LayoutDescription LastSection
    {
        get
        {
            // An entry may come before any AddLayout: a section with no name set is then added to
            // hold it. WithButton, AddLayout, WithLabel thus gives two sections, the first with
            // the button and the second with the label.
            if (_sections.Count == 0)
                _sections.Add(new LayoutDescription());
            return _sections[^1];
        }
    }

    public CheatsBuilder AddLayout(LayoutDescription layout) => Append(_sections, layout);

    public CheatsBuilder WithButton(ButtonDescription button) => Append(LastSection.ButtonDescriptions, button);

    public CheatsBuilder WithDropdown(DropdownDescription dropdown) =>
        Append(LastSection.DropdownDescriptions, dropdown);

    public CheatsBuilder WithLabel(LabelDescription label) => Append(LastSection.LabelDescriptions, label);

    public CheatsBuilder WithLabel(AutoLabelDescription label) => Append(LastSection.AutoLabelDescription, label);

    public void GenerateUi()
    {
        foreach (var old in _generated)
        {
            // Destruction waits for the end of the frame, and the panel is drawn before that.
            old.Active = false;
            old.Destroy();
        }

        // Emptied before the rebuild, or the next one would destroy the same nodes again.
        _generated.Clear();
        _sections.ForEach(Generate);
    }

    private CheatsBuilderImpl Append<T>(List<T> list, T description)
    {
        list.Add(description);
        return this;
    }

    private void Generate(LayoutDescription section)
    {
        var view = holder.DebugLayoutReferenceHolderTemplate.Spawn(holder.CheatsRoot);
        section.SetView(view);
        _generated.Add(view.Node);

        // Entries are spawned by kind, not in the order they were added: a label added before a
        // button is still spawned after it.
        foreach (var button in section.ButtonDescriptions)
            button.SetView(holder.DebugButtonReferenceHolderTemplate.Spawn(view.Root));
        foreach (var dropdown in section.DropdownDescriptions)
            dropdown.SetView(holder.DebugDropdownReferenceHolderTemplate.Spawn(view.Root));
        foreach (var label in section.LabelDescriptions)
            label.SetView(holder.DebugLabelReferenceHolderTemplate.Spawn(view.Root));
        foreach (var label in section.AutoLabelDescription)
            label.SetView(holder.DebugLabelReferenceHolderTemplate.Spawn(view.Root));
    }
}
