namespace Velmora.Game.Screens;

/// <summary>A pack on sale for a limited time, from one of the player's offer slots.</summary>
public sealed partial class PopupSpecialOffer : Popup
{
    public int offerIndex { get; private set; }

    public static void OpenSlot(int index) => PopupManager.Instance.Create<PopupSpecialOffer>(PopupType.PopupSpecialOffer)?.Open(index);

    public void Open(int index)
    {
        offerIndex = index;
        BaseOpen();
    }
}
