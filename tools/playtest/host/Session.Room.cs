namespace Velmora.Playtest;

public sealed partial class Session
{
    public const int MostRoomObjects = 16;

    public static BuildUpManager Room => BuildUpManager.Instance;

    /// <summary>The indices of the objects whose build buttons are on offer.</summary>
    public static int[] Offers => [.. Room.OfferedButtons.Select(button => button.objectIndex)];

    /// <summary>Writes a save in which a room has been seen, and all but some of its objects are built in one variant.</summary>
    public static void SaveRoom(int episode, int variant, params int[] unbuilt)
    {
        var name = BuildUpManager.GetEpisodeFormatStringName(episode);
        Prefs.SetBool($"{name}-Started", false);
        for (var index = 0; index < MostRoomObjects; index++)
            Prefs.SetInt($"{name}-{index}", unbuilt.Contains(index) ? 0 : variant);
    }

    /// <summary>Reaches the lobby with a prepared save.</summary>
    public void ReachRoom(Action prepare) => ReachLobby(options: Options with { Prepare = prepare });

    /// <summary>Reaches the lobby as a new player does, at the start of the opening story.</summary>
    public void ReachFirstScene() => ReachRoom(() => Prefs.Delete("001-Started"));

    /// <summary>Opens the card of an offered object.</summary>
    public BuildButtonEvent OpenBuildCard(int index)
    {
        PassUntil(() => Offers.Contains(index));
        var button = Room.OfferedButtons.First(offered => offered.objectIndex == index);
        Click(button.Node.Find("Build")!);
        Pass(0.7f);
        return button;
    }

    /// <summary>Drags the icon of an open card onto its place.</summary>
    public void DropIcon(BuildButtonEvent button)
    {
        Drag(ScreenPointOf(button.ObjDragIcon), ScreenPointOf(button.ObjTarget));
        Pass(0.7f);
    }

    /// <summary>Builds an offered object, up to the start of its scene.</summary>
    public void Build(int index, int variant = 1)
    {
        DropIcon(OpenBuildCard(index));
        if (index == RoomArt.CleanUpIndex)
            return;
        Click($"Variant{variant}");
        Click("Apply");
    }

    /// <summary>Waits for a dialogue scene and skips it.</summary>
    public void SkipScene()
    {
        Click("DIALOG_SKIP");
        PassUntil(() => Popup != PopupType.PopupEpisodeDialog);
    }
}
