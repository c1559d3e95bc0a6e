/*
 * Lays out the chooser: a blocker over the whole area, and a frame with the object's name, a row
 * of variant toggles, and the cancel and apply buttons. Only the first toggle is made here;
 * InitMenu adds the others to the same row through VariantToggle. The frame's top edge is pinned
 * to the screen's bottom edge, so at height 0 it hangs out of sight until SlideTo lifts it.
 */
namespace KpBuildUp;

public sealed partial class UIEpisodeSelectObjectMenu
{
    private Node ObjViewMenu = null!, ObjBlocker = null!;
    private Toggle BaseObjectButton = null!;
    private ToggleGroup variants = null!;
    private Label TextObjectName = null!;

    protected override void Build()
    {
        // Must exist before VariantToggle runs, which puts each toggle into this group.
        variants = new ToggleGroup();
        Node.With(
            ObjBlocker = new PointerTarget().Stretched().Node,
            // The frame stands clear of the screen's bottom edge, so that it shows whole once the slide has settled.
            ObjViewMenu = new Node("Chooser").Sized(600, 196).Pivoted(Anchors.Top).At(Anchors.Bottom).With(
                Panel("ui/dialog", 600, 166).Pivoted(Anchors.Top).At(Anchors.Top, 0, -20),
                Pic("rooms/name-plate").At(Anchors.Top, 0, -22)
                    .With(TextObjectName = Outlined(null, 25, 228, tone: Tone.Coral).At(0, 2)),
                Row(10, BaseObjectButton = VariantToggle()).And(variants).Scaled(0.86f).At(Anchors.Bottom, 0, 86),
                RoundButton(Tone.Coral, "ui/glyph:close", OnPressCancel, 72).Named("Cancel").At(Anchors.Bottom, -232, 86),
                RoundButton(Tone.Green, "ui/glyph:check", OnPressApply, 80).Named("Apply").At(Anchors.Bottom, 232, 86)));
    }

    private Toggle VariantToggle()
    {
        var chosen = Pic("rooms/variant-card:on");
        var icon = new Mask { CornerRadius = 10 }.Sized(112, 112).With(Pic(null, 112).Named("Icon"));
        var toggle = new Toggle(OnToggleObject) { OnLook = chosen.Node, Group = variants };
        // The name counts toggles already listed: none during Build gives Variant1, one in
        // InitMenu's first pass gives Variant2.
        return Faced(toggle, Pic("rooms/variant-card").With(chosen, icon)).Named($"Variant{listToggleObject.Count + 1}");
    }
}
