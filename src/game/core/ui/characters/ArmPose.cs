/*
 * Holds the fixed arm poses that Act.ToClip turns into shoulder and elbow keys. The angles are
 * negated there, and both arms share them because the right arm is a mirrored copy of the left.
 */
namespace Velmora.Game.Core;

/// <summary>An arm's angles, outwards from hanging straight; its hand; and the forearm's swing on each beat.</summary>
public sealed record ArmPose(float Shoulder, float Elbow, string Hand, float Swing)
{
    public static readonly ArmPose Hanging = new(11, -6, "rest", 2);
    public static readonly ArmPose OnHip = new(42, -90, "fist", 0);
    public static readonly ArmPose Across = new(7, -82, "rest", 0);
    public static readonly ArmPose OnChin = new(-3, -148, "point", 2);
    public static readonly ArmPose Offering = new(16, 96, "open", 6);
    public static readonly ArmPose Pointing = new(20, 140, "point", 5);
    /// <summary>
    /// With beats, the elbow keys alternate between -131 and -101, and the shoulder keys between
    /// -50 and -42.
    /// </summary>
    public static readonly ArmPose Waving = new(46, 116, "open", 15);
    public static readonly ArmPose WithTool = new(16, 140, "tool", 8);
    public static readonly ArmPose Cheering = new(52, 112, "fist", 10);
    public static readonly ArmPose Clasped = new(16, -142, "fist", 3);
    public static readonly ArmPose Startled = new(24, 138, "open", 4);
}
