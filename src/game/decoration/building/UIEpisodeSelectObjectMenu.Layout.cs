namespace KpBuildUp;

public sealed partial class UIEpisodeSelectObjectMenu
{
    private Node ObjViewMenu = null!, ObjBlocker = null!;
    private Toggle BaseObjectButton = null!;
    private ToggleGroup variants = null!;
    private Label TextObjectName = null!;

    protected override void Build()
    {
        variants = new ToggleGroup();
        Node.With(
            ObjBlocker = new PointerTarget().Stretched().Node,
            ObjViewMenu = new Node("Chooser").Sized(720, 226).Pivoted(Anchors.Top).At(Anchors.Bottom).With(
                // It reaches below the screen, so that the slide's overshoot shows no gap.
                Panel("ui/dialog", 720, 290).Pivoted(Anchors.Top).At(Anchors.Top, 0, -22),
                Pic("rooms/name-plate").At(Anchors.Top, 0, -26).With(TextObjectName = Outlined(null, 25, 228, tone: Tone.Coral).At(0, 2)),
                Row(10, BaseObjectButton = VariantToggle()).And(variants).At(Anchors.Bottom, 0, 88),
                RoundButton(Tone.Coral, "ui/glyph:close", OnPressCancel, 84).Named("Cancel").At(Anchors.Bottom, -276, 88),
                RoundButton(Tone.Green, "ui/glyph:check", OnPressApply, 96).Named("Apply").At(Anchors.Bottom, 276, 88)));
    }

    private Toggle VariantToggle()
    {
        var chosen = Pic("rooms/variant-card:on");
        var icon = new Mask { CornerRadius = 10 }.Sized(112, 112).With(Pic(null, 112).Named("Icon"));
        return Faced(new Toggle(OnToggleObject) { OnLook = chosen.Node, Group = variants }, Pic("rooms/variant-card").With(chosen, icon))
            .Named($"Variant{listToggleObject.Count + 1}");
    }
}
