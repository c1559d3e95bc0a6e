using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

/// <summary>One chip of a special generator's row, named after its code, with the input for its odds.</summary>
public sealed class GeneratorSpecialDropItems(string code, GeneratorSpecialDropList row) : Component
{
    public TextInput InputProb { get; } = NumberField($"Prob{code}", 42, null, 26);

    public void OnEndEdit(string text) => row.OnChangeItemsProb(code, text);

    protected override void Build()
    {
        InputProb.OnEndEdit = OnEndEdit;
        Node.Named(code).Sized(68, 26).With(Row(0, Pic(MapToolPictures.Table[code], 26), InputProb));
    }
}
