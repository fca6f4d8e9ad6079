/*
 * Checks how selection buttons switch the shop's panels and how closing the selection brings up
 * the seller. The constructor builds one shop over three panels, with the seller hidden so that
 * its appearance can be noticed. Each test makes its button on demand, presses it through Execute
 * and reads the panels' active flags, advancing time where the pop animation matters.
 */
using System.Numerics;
using Gatekeeper.Content.Building;
using Gatekeeper.Game.Interaction;
using Gatekeeper.Platform.Core;
using Gatekeeper.Platform.Hosting;

namespace Gatekeeper.Game.Tests.Interaction;

/// <summary>A selection system over three panels and a seller's shop, with selection buttons pressed by their <c>Execute</c>.</summary>
public sealed class SelectionPanelTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private SelectionSystem shop = null!;
    private SceneObject[] panels = [];

    public SelectionPanelTests() => host.BuildScene(_ =>
    {
        shop = new SceneObject(host.Engine, nameof(SelectionSystem)).AddComponent<SelectionSystem>();
        panels = [new(host.Engine, "Panel 0"), new(host.Engine, "Panel 1"), new(host.Engine, "Panel 2")];
        shop._selectionButtonsData = panels;
        shop.sellerShop = new SceneObject(host.Engine, "Seller");
        shop.sellerShop.SetActive(false);
    });

    public void Dispose() => host.Dispose();

    private SelectionButton Button(int index, float scale = 1f)
    {
        var button = new SceneObject(host.Engine, "Button " + index).AddComponent<SelectionButton>();
        // The index is written by field name and a frame is run before the button is handed out,
        // so a press comes after its first frame.
        SceneFieldWriter.Set(button, "index", index);
        button.transform.localScale = new Vector3(scale);
        host.RunFrames(1);
        return button;
    }

    /// <summary>
    /// Reads the shop's current array, not the panels field, so a repeated panel is reported once
    /// per entry. With entries 0, 1, 1 and index 1 the result is false, true, true.
    /// </summary>
    private bool[] Shown() => Array.ConvertAll(shop._selectionButtonsData, panel => panel.activeSelf);

    [Theory]
    [InlineData(0, false, new[] { true, false, false })]
    [InlineData(1, false, new[] { false, true, false })]
    [InlineData(2, false, new[] { false, false, true })]
    [InlineData(1, true, new[] { false, true, true })]
    public void A_selection_button_shows_only_the_panel_at_its_index_and_any_entry_that_is_the_same_panel(int index, bool lastRepeatsMiddle, bool[] shown)
    {
        if (lastRepeatsMiddle) shop._selectionButtonsData = [panels[0], panels[1], panels[1]];

        Button(index).Execute();

        Assert.Equal(shown, Shown());
        Assert.False(shop.sellerShop!.activeSelf);
        // Showing a panel through a button leaves isSelectionEnabled false.
        Assert.False(shop.isSelectionEnabled());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_press_pops_the_button_to_one_and_a_half_and_it_ends_at_one_whatever_its_scale_was(float scale)
    {
        var button = Button(1, scale);

        button.Execute();
        host.AdvanceSeconds(0.1f);
        // The peak is an absolute size, not a multiple: a button starting at 2 also reads 1.5
        // here, not 3. By 0.22 seconds in total it must rest at exactly one.
        Assert.Equal(1.5f, button.transform.localScale.X, 2);
        host.AdvanceSeconds(0.12f);

        Assert.Equal(Vector3.One, button.transform.localScale);
        Assert.False(button.isExecuted);
    }

    [Fact]
    public void Closing_the_selection_hides_every_panel_shows_the_seller_and_an_empty_selection_changes_nothing()
    {
        Button(1).Execute();

        shop.DisableSelection();

        Assert.Equal([false, false, false], Shown());
        Assert.True(shop.sellerShop!.activeSelf);
        Assert.False(shop.isSelectionEnabled());
        // Index 0 lies outside an empty array, so the call must neither throw nor touch a panel.
        // The panels field is read below because Shown would return an empty array.
        shop._selectionButtonsData = [];
        shop.EnableSelection(0);
        Assert.Equal([false, false, false], Array.ConvertAll(panels, panel => panel.activeSelf));
    }
}
