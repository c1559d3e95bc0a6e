namespace Velmora.Game.Level;

/// <summary>Where a collected piece flies to, and how long that takes.</summary>
public static class GoalFlight
{
    /// <summary>The pause of a blocker's piece before it sets off.</summary>
    public const float StartDelay = 0.1f;

    public static Vector3 Target(CollectBlockType goal) => CPanelGameUI.Instance.GetCollectObjectGameCameraPosition(goal);

    public static float Time(Vector3 from, CollectBlockType goal) => GameMain.main.CalculateThrowingTime(from, Target(goal));
}
