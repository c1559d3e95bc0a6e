/*
 * Drives the level editor through its own buttons and shoots each tab and menu. Editor resets the
 * map once and then runs the private steps in turn on that same map, so what one step paints is
 * still there in the pictures of the next. Paint takes the key of a tool and the cells to use it
 * on, each written as x and y. LevelTest is a separate tour that starts the game straight in the
 * level test scene.
 */
namespace Velmora.Playtest;

/// <summary>A level being made: every tab and menu of the editor, and the level test's settings.</summary>
public sealed class EditorGallery : Gallery
{
    public void Editor()
    {
        Game.ReachEditor();
        Shoot("editor-start");
        Game.Click("Level");
        Shoot("editor-level-list");
        Game.Back();

        // Clears the map after the look at the level list, so the pictures that follow show only
        // what the steps below paint.
        MapToolManager.Instance.MapDataReset();
        Cells();
        Pieces();
        Flow();
        Goals();
        Modes();
    }

    public void LevelTest()
    {
        Game.Start(Game.Options with { FirstScene = SceneType.LevelTestTool }).PassUntil(() => Game.Shows("Level test"));
        Game.Pass(1);
        Shoot("level-test");
    }

    private void Cells()
    {
        Game.Paint("SLOT", "00 80 01 81");
        Game.Paint("B1", "30 40 31");
        Game.Paint("B2", "41 50 51");
        Game.Paint("J", "10 11");
        Game.Paint("MK", "70");
        Game.ClickAll("Rotation", "Size", "3", "RotationCell66");
        Shoot("editor-rotation");
        Game.ClickAll("Moving", "Moving07");
        Shoot("editor-moving");
    }

    private void Pieces()
    {
        Game.Click("Chips");
        // The index becomes the x of the cell, so N1 goes to 05, N2H to 15 and N5 to 85. Nine keys
        // fill the row, and a tenth would fall outside it.
        foreach (var (index, key) in "N1 N2H N3V N4B N0W N0R N0D E N5".Split(' ').Index())
            Game.Paint(key, $"{index}5");
        Shoot("editor-chips");

        Game.Click("Blockers");
        foreach (var (index, key) in "O2.1 O2.3 O3.5 O4 O9 O10 WH WV O6".Split(' ').Index())
            Game.Paint(key, $"{index}4");
        Shoot("editor-pastry-bag");
        Game.Paint("O1", "85");
        // The family is clicked first, because its click brings up the list in which the key is
        // then found.
        foreach (var (family, key, cells) in ((string, string, string)[])
            [("O8", "O8.G2.T1", "20"), ("O11", "O11.4.H2", "21"), ("O13", "O13.2", "60 61")])
        {
            Game.Click(family);
            Game.Paint(key, cells);
            Shoot($"editor-blockers-{family}");
        }
    }

    private void Flow()
    {
        Game.Click("Flow");
        // Cells are painted in the order written, repeats included: Rail goes over 02, 12, 12 and
        // 02 again, so the string is a path and not a set.
        foreach (var (key, cells) in ((string, string)[])
            [("DR", "27 37"), ("BDS", "48"), ("BDE", "40"), ("GateEnter", "03"), ("GateExit", "83"),
                ("Tutorial", "46 47"), ("Safe", "26"), ("Rail", "02 12 12 02")])
            Game.Paint(key, cells);
        Game.Click("LockDL");
        Game.Paint("DL", "87");
        foreach (var (list, key, cells) in ((string, string, string)[])
            [("ImgRail", "RI2", "12"), ("ImgTunnel", "TN2", "36"),
                ("ImgRibbon", "RBN01", "72 82"), ("ImgYarn", "YARN", "33 43 53")])
        {
            Game.Click(list);
            Game.Paint(key, cells);
            Shoot($"editor-flow-{list}");
        }
        Game.Paint("CBTN.2", "33 53");
        Game.Click("G");
        // Each place in the drop list is opened before its code is picked. The list is looked up
        // afresh on each turn, so no reference to it is kept across a click.
        foreach (var (place, code) in ((string, string)[])[("Drop0", "N1"), ("Drop1", "N4B")])
        {
            Game.Click(Stage.Find<GeneratorDropList>()!.Node.Find(place)!);
            Game.Click(code);
        }
        Shoot("editor-generators");
        Game.Paint("GS", "88 88 78 78");
        Game.Enter("ProbN2", "60");
        Shoot("editor-special-generators");
    }

    private void Goals()
    {
        Game.Click("Goals");
        Shoot("editor-goals");
        Game.ClickAll("Auto0", "Goal1", "RB");
        Game.Paint("RB21", "31");
        Game.Click("Auto1");
        Shoot("editor-figures");
        Game.ClickAll("Odds", "Stars");
        Shoot("editor-odds");
        Game.Click("Stars");
    }

    private void Modes()
    {
        Game.Click("Mode");
        // The GameMode menu is opened anew for each mode, and the two steps let the tab take on
        // the new mode before the picture.
        foreach (var mode in (string[])["BringDown", "RescueVS", "Pravel", "Digging"])
        {
            Game.ClickAll("GameMode", mode);
            Game.Step(2);
            Shoot($"editor-mode-{mode}");
        }
        Game.ClickAll("Copy", "New episode");
        Game.Pass(0.6f);
        Shoot("editor-new-episode");
    }
}
