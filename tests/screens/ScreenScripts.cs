namespace Velmora.Tests;

/// <summary>What the tests of the screens round a level share.</summary>
internal static class ScreenScripts
{
    public static readonly DateTime Halloween = new(2025, 10, 25, 10, 0, 0);

    public static PlayerDataManager Player => PlayerDataManager.Instance;

    /// <summary>A level that the swap of <see cref="LevelScripts.Match"/> wins, or with another goal uses a move of.</summary>
    public static LevelSketch OneMatch(int moves, string goals = "N1:3") =>
        new(StillBoard.With(LevelScripts.Match)) { Gid = Player.CurrentLevelNo, Goals = goals, Moves = moves, Refills = false };

    extension(Session game)
    {
        public void Win(int movesLeft = 0) => game.PlayTo(PopupType.PopupGameClear, OneMatch(movesLeft + 1));

        public void Lose() => game.PlayTo(PopupType.PopupGameOver, OneMatch(1, "N1:3,O4:5"));

        /// <summary>Enters the level with exactly the sketch's moves, whatever the balancing makes of them.</summary>
        public GameMain Enter(LevelSketch sketch)
        {
            game.DismissPopups();
            var level = game.EnterLevel(sketch);
            level.MoveCount = MapData.main.moveCount = sketch.Moves;
            foreach (var cell in BoardManager.main.slots.Values)
                cell!.gravity = false;
            return level;
        }

        private void PlayTo(PopupType result, LevelSketch sketch)
        {
            game.Enter(sketch);
            game.Swipe("45", "44");
            game.AwaitPopup(result);
        }
    }
}
