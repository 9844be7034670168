/*
 * Checks who is offered the cheats panel and that a section built in code works through real taps.
 * The second test adds a section with labels, a dropdown and a button whose listeners write to one
 * list, then compares that list and the visible texts before and after the panel is reopened.
 */
using Quorrel.Games.Zintar.Runtime;
using Quorrel.Games.Zintar.Runtime.Ui;

namespace Dremmick.Tests;

public sealed class CheatsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_testers_build_offers_cheats_and_hiding_all_screens_spares_them(bool isDistribution)
    {
        using var game = Menus.Launch(new() { IsDistribution = isDistribution });

        game.Resolve<ScreenController>().HideAll();

        Assert.False(game.IsShown("Menu") || game.IsShown("HUD") || game.IsShown("Settings"));
        Assert.Equal(!isDistribution, game.IsShown("Open cheats"));
    }

    [Fact]
    public void Cheats_work_and_show_once_however_often_the_panel_is_opened()
    {
        using var game = Menus.Launch(new() { IsDistribution = false });
        List<string> calls = [];
        // The text is worked out from the list whenever the provider runs, so it can lag behind a
        // tap until the label is updated.
        var live = new AutoLabelDescription().SetTextProvider(() => $"{calls.Count} calls");
        game.Resolve<DebugScreenController>()
            .CheatsBuilder.AddLayout(new LayoutDescription().SetName("Weather"))
            .WithLabel(live)
            .WithLabel(new LabelDescription().SetText("Forecast"))
            .WithDropdown(
                new DropdownDescription()
                    .SetName("Sky")
                    .SetOptions(["Sun", "Rain", "Snow"], 2)
                    .AddListener(index => calls.Add($"sky {index}"))
            )
            .WithButton(
                new ButtonDescription().SetName("Wind").SetButtonText("Blow").AddListener(() => calls.Add("wind"))
            );

        game.Tap("Open cheats");
        // The texts come out by kind, with the button first, then the dropdown and then the
        // labels, and not in the order of the calls above. Index 2 makes Snow the starting choice.
        Assert.Equal(["Weather", "Wind", "Blow", "Sky", "Snow", "Forecast", "0 calls"], Texts());
        Section().Name = "Weather";
        game.Tap("Weather/Button");
        live.UpdateText();
        Assert.Equal("1 calls", Texts().Last());
        game.Tap("Weather/Dropdown");
        game.Tap("Rain");
        game.Tap("Cheats/Close");
        game.Tap("Open cheats");

        // Rain is option 1. Neither the starting choice nor the reopening has called a listener.
        Assert.Equal(["wind", "sky 1"], calls);
        Assert.Equal(["Weather", "Wind", "Blow", "Sky", "Rain", "Forecast", "2 calls"], Texts());

        // Single fails if reopening the panel ever builds the section twice.
        Node Section() =>
            game
                .Screen.Find("Cheats")
                .GetInBranch<DebugLayoutReferenceHolderComponent>()
                .Single(section => section.Name.Text == "Weather")
                .Node;

        IEnumerable<string> Texts() => Section().GetInBranch<Label>().Select(label => label.Text);
    }
}
