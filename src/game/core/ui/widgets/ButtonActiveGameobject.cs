namespace Velmora.Game.Core;

/// <summary>A button that swaps whole objects for its usable and its unusable look, in place of turning grey.</summary>
public sealed class ButtonActiveGameobject(Action? onClick = null) : Button(onClick)
{
    public Node? ObjNormalState { get; set; }

    public Node? ObjDisabledState { get; set; }

    protected override void OnFirstFrame() => OnInteractableChanged();

    protected override void OnInteractableChanged()
    {
        ObjNormalState?.SetActive(Interactable);
        ObjDisabledState?.SetActive(!Interactable);
    }
}
