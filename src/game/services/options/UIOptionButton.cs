/*
 * Makes the gear button and opens PopupSetting with the menu type given to Template, which decides
 * the way out offered there.
 */
namespace Velmora.Game.Services;

/// <summary>The small button of the lobby and of a level that opens the options.</summary>
public sealed class UIOptionButton(UIOptionButton.OptionMenuType optionMenuType) : Component
{
    public enum OptionMenuType { Lobby, Game }

    public static Node Template(OptionMenuType type)
    {
        var opener = new UIOptionButton(type);
        return Pressable(Pic("lobby/plate", 80).With(Pic("icons/gear", 52).At(0, 2)), opener.OnPressMainButton)
            .Named("Options").And(opener).Node;
    }

    public void OnPressMainButton()
    {
        // Runs before the popup is created, so the booster is cancelled even if Create returns
        // null and nothing opens.
        if (GameMain.main && GameMain.main.CanIWait())
            UIManager.Instance.CancelBooster();
        PopupManager.Instance.Create<PopupSetting>(PopupType.PopupSetting)?.Open(optionMenuType);
    }
}
