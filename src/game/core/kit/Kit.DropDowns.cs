/*
 * Builds a drop-down in two stages. Choice makes the closed control and hands OptionList to it as
 * the function that makes the list. OptionList reads the owner's options and value when it is
 * called, and each Option button reports its index through Pick.
 */
namespace Velmora.Game.Core;

public static partial class Kit
{
    /// <summary>
    /// With 40 options the columns hold 15, 15 and 10.
    /// </summary>
    private const int OptionsPerColumn = 15;
    private const float OptionHeight = 30;
    private const float OptionFontSize = 17;

    /// <summary>A drop-down. Its list shows every option at once, in columns, each named after its text.</summary>
    public static DropDown Choice(float width, Action<int>? onChanged, float height = 36)
    {
        // The caption leaves room for the arrow: at width 200 and height 36 it is 156 wide.
        var caption = Ink(null, OptionFontSize, width - height - 8).Aligned(Anchors.Left).At(12 - height / 2 + 4, -1);
        return new DropDown(caption, OptionList, onChanged).Sized(width, height).And(new Image("ui/panel:field"))
            .With(caption, Pic("ui/glyph:down", 18).Tinted(Palette.Plum).At(Anchors.Right, -height / 2, -1));
    }

    private static Node OptionList(DropDown owner) =>
        new Stack { IsVertical = true, PerLine = OptionsPerColumn, Padding = new(10, 12), Alignment = Anchors.TopLeft }
            .And(new Image("ui/panel:card")).And(new PointerTarget())
            .With(owner.Options.Select((_, index) => Option(owner, index))).Node;

    private static Button Option(DropDown owner, int index)
    {
        // The row's width follows the closed control, and the option that matches the current
        // value gets the dark fill and light text.
        var (text, width, isChosen) = (owner.Options[index], owner.Node.Size.X - 12, index == owner.Value);
        var face = new Fill(isChosen ? Palette.Plum : Color.Clear) { CornerRadius = 10 }.Sized(width, OptionHeight).With(
            Ink(null, OptionFontSize, width - 16).Saying(text).Aligned(Anchors.Left)
                .Tinted(isChosen ? Palette.Cream : Palette.Ink));
        return Pressable(face, () => owner.Pick(index)).Named(text);
    }
}
