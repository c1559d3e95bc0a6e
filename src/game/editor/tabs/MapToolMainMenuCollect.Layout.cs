/*
 * Lays out the goals page: one column per goal, then the advice and two hidden pick lists.
 * GoalColumn fills the three arrays at its own index, so the handlers and the controls of a goal
 * are matched by that number.
 */
using static Velmora.Game.Editor.MapToolKit;

namespace Velmora.Game.Editor;

public sealed partial class MapToolMainMenuCollect
{
    private readonly Image[] ImageBlocks = new Image[MapData.MaxCollect];
    private readonly TextInput[] InputCollectCount = new TextInput[MapData.MaxCollect];
    private readonly Toggle[] ToggleCollectBlocks = new Toggle[MapData.MaxCollect];

    private readonly Node ObjListSelectCollectBlock = Items(9, 44, [.. MapToolPictures.GoalCodes, ClearKey]).Hidden();
    private readonly Node ObjListSelectRescueBear = new MapToolSelectObjectRescueBear().Hidden().Node;
    private readonly Node advice = Note(
        "Click a goal to choose its kind. Auto counts this board's rock candy, crunkies, jails, figures, buried candy "
        + "or cells without jelly.", 4).Node;

    protected override void Build()
    {
        // The group must exist before the columns join it. It allows none, so an open goal can be
        // switched off without choosing another.
        var group = Node.Add(new ToggleGroup { AllowsNone = true });
        foreach (var button in ObjListSelectCollectBlock.GetAllInChildren<MapToolItem>())
            button.OnClick = () => OnPressSelectBlock(button);
        Node.Stacked(
            Tiles(MapData.MaxCollect, Enumerable.Range(0, MapData.MaxCollect).Select(index => GoalColumn(index, group))),
            advice, ObjListSelectCollectBlock, ObjListSelectRescueBear);
    }

    private Node GoalColumn(int index, ToggleGroup group)
    {
        const float width = 104;
        // The caption counts from 1, while the handlers and node names count from 0: the goal
        // shown as 1 is "Goal0".
        ToggleCollectBlocks[index] = TileToggle(group, _ => OnChangedToggleBlocks(index), width - 4, 62,
            Caption($"{index + 1}", 16).Tinted(Muted).At(Anchors.TopLeft, 13, -14), ImageBlocks[index] = Pic(null, 52));
        ToggleCollectBlocks[index].OnLook!.Require<Image>().Color = Red;
        InputCollectCount[index] = NumberField($"GoalCount{index}", 48, _ => OnChangedInputText(index));
        // Refresh waits for the end of the edit, while OnChangedInputText is the handler for
        // changes to the text.
        InputCollectCount[index].OnEndEdit = _ => Refresh();
        return Column(5,
            ToggleCollectBlocks[index].Named($"Goal{index}"),
            Stepper(index, InputCollectCount[index], OnPressControlCountButton, 25),
            ActionButton(Tone.Plum, "Auto", () => OnPressCollectAutoSet(index), 72, 32).Named($"Auto{index}")).AtLeast(width);
    }
}
