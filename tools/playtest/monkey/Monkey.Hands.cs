namespace Velmora.Playtest;

// What the monkey does with the pointer and the keys.
public sealed partial class Monkey
{
    private const int UsualAppeal = 40;

    /// <summary>Left to chance, nearly every run and every level would be over within seconds.</summary>
    private static readonly Dictionary<string, int> Appeal = new()
    {
        ["SETTING_QUIT_APP"] = 2,
        ["SETTING_QUIT_LEVEL"] = 5,
        ["Play"] = 100,
        ["POPUP_GAME_START_PLAY"] = 150,
        ["Build"] = 100,
        ["Apply"] = 100,
    };

    private static readonly string[] Typings =
        ["", "0", "1", "2", "3", "5", "9", "30", "100", "-1", "2147483647", "99999999999", "1.5", " ", "x", "a,b:c|\"\\", "한글"];

    /// <summary>Without it the monkey loses most levels, and so comes to what follows a loss.</summary>
    private readonly bool hasSkill = chance.Next(2) == 0;

    /// <summary>Does what a player who wants to get on would do here.</summary>
    private void GetOn()
    {
        if (targets.Find(target => Watch.IsWayOutOfTestPlay(target) && Session.CanReach(target)) is { } wayOut
            && (Watch.Popup == PopupType.PopupSetting || chance.Next(40) == 0))
            Click(wayOut);
        else if (Watch.Popup == PopupType.PopupSetting && chance.Next(2) == 0)
            Back();
        else if (Watch.Scene == SceneType.Game && Watch.Popup == PopupType.PopupNone && Clock.Scale > 0)
            Swap();
        else if (targets.Find(target => target is BuildButtonDragEvent && Session.CanReach(target)) is BuildButtonDragEvent icon)
            Drag(Session.ScreenPointOf(icon), Session.ScreenPointOf(icon.baseEvent.ObjTarget));
        else
            ClickSomething();
    }

    private void Swap()
    {
        if (Watch.IsBoardOpen && GameMain.main.FindMoves(false) is [_, ..] moves)
        {
            var move = hasSkill ? moves.MaxBy(new Appraisal().Worth)! : Pick(moves);
            Drag(Session.ScreenPointOf(move.From), Session.ScreenPointOf(move.To));
        }
        else if (isFrantic || chance.Next(4) == 0)
        {
            DragAnywhere();
        }
    }

    /// <summary>All that a game may be waiting for while it shows no button: a touch, or a cell for a booster.</summary>
    private void Nudge()
    {
        var point = Anywhere();
        if (Watch.Scene != SceneType.Game || PointerTarget.At(point) is not Button)
            Click(point, "nudge");
        else
            Note("wait");
    }

    private void ClickSomething()
    {
        if (Something() is not { } target)
        {
            ClickAnywhere();
            return;
        }
        Click(target);
        if (TextInput.Focused is null)
            return;
        var text = Pick(Typings);
        Note($"type {text}");
        game.Type(text);
    }

    /// <summary>The second click goes to the same place, or to something else that was in reach before the first.</summary>
    private void DoubleClick()
    {
        if (Something() is not { } first || (chance.Next(3) == 0 ? Something() : first) is not { } second)
            return;
        var (point, name) = (Session.ScreenPointOf(second), NameOf(second));
        Click(first);
        game.Step(chance.Next(2) * chance.Next(Second / 3));
        Click(point, $"at once {name}");
    }

    private void ClickAnywhere() => Click(Anywhere(), "anywhere");

    private void Click(PointerTarget target) => Click(Session.ScreenPointOf(target), NameOf(target));

    private void Click(Vector2 point, string what)
    {
        var button = MouseButton();
        if (PointerTarget.At(point) is { } target && EndsRun(target) && chance.Next(30) > 0)
            return;
        Note($"{button} {point:0} {what}");
        game.Click(point, button);
    }

    private void DragSomething()
    {
        if (chance.Next(2) == 0 && Something() is { } target)
            Drag(Session.ScreenPointOf(target), Anywhere());
        else
            DragAnywhere();
    }

    private void DragAnywhere()
    {
        var from = Anywhere();
        var reach = chance.Next(2) == 0 ? 90 : Screen.Width;
        Drag(from, from + new Vector2(chance.Next(-reach, reach), chance.Next(-reach, reach)));
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        var button = MouseButton();
        Note($"drag {button} {from:0} to {to:0}");
        game.Drag(from, to, button);
    }

    private void Back()
    {
        Note("back");
        game.Back();
    }

    /// <summary>Keeps hold of something, and pulls at it, while the back key changes the screen beneath.</summary>
    private void HoldThroughBack()
    {
        var from = Something() is { } target && !EndsRun(target) ? Session.ScreenPointOf(target) : Anywhere();
        Note($"hold {from:0}");
        Input.QueueMove(from);
        Input.QueueKey(Key.MouseLeft, down: true);
        game.Step();
        Input.QueueMove(from + new Vector2(chance.Next(20), 0));
        Back();
        game.Step(chance.Next(Second));
        Input.QueueKey(Key.MouseLeft, down: false);
    }

    private void TurnWheel()
    {
        Note("wheel");
        Input.QueueMove(Anywhere());
        Input.QueueWheel(chance.Next(-10, 11));
    }

    /// <summary>A key other than the back key goes down, or up again, so that it may be held through other gestures.</summary>
    private void PressKey()
    {
        var key = (Key)chance.Next((int)Key.Enter, (int)Key.MouseLeft);
        Note($"{key}");
        Input.QueueKey(key, down: true);
        if (chance.Next(4) > 0)
            Input.QueueKey(key, down: false);
    }

    /// <summary>Something within reach, chosen by its appeal.</summary>
    private PointerTarget? Something() =>
        targets.OrderBy(target => -Math.Log(chance.NextDouble()) / AppealOf(target)).FirstOrDefault(Session.CanReach);

    private static int AppealOf(PointerTarget target) =>
        Watch.Scene == SceneType.MapTool
            ? UsualAppeal
            : Appeal.GetValueOrDefault(target.Node.Name, target is Control ? UsualAppeal : UsualAppeal / 4);

    private static bool EndsRun(PointerTarget target) =>
        target.Node.Name == "SETTING_QUIT_APP"
        || (target.Node.Name == "BUTTON_YES" && PopupManager.Instance.CurrentPopup?.eventOK == App.Quit);

    private Key MouseButton() => chance.Next(Watch.Scene == SceneType.MapTool ? 8 : 40) == 0 ? Key.MouseRight : Key.MouseLeft;

    private Vector2 Anywhere() => new(chance.Next(Screen.Width), chance.Next(Screen.Height));
}
