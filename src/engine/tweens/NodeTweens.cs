/*
 * Builds tweens that write a node's position, scale, rotation or opacity. Plain moves go through
 * Towards to Between, which blends from a start value to a target; shakes and relative moves go
 * through Displace, which adds an offset to the starting place. Jumps and punches make their tween
 * directly. In each case the outer function runs once, when the tween starts, and captures the
 * start value; the function it returns then runs for each step with the eased progress.
 */
namespace Velmora.Engine;

/// <summary>The tweens of a node's transform and opacity.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        // Matches by target, so a tween whose target is one of the node's components goes on.
        public void KillTweens() => Tween.KillAll(node);

        public Tween MoveTo(Vector3 world, float duration) =>
            node.Towards(() => node.Position, world, duration, value => node.Position = value);

        public Tween MoveLocalTo(Vector3 local, float duration) =>
            node.Towards(() => node.LocalPosition, local, duration, value => node.LocalPosition = value);

        // Each step reads the position afresh and replaces one coordinate, so tweens of X and Y
        // can run side by side.
        public Tween MoveLocalX(float x, float duration) =>
            node.Towards(() => node.LocalPosition.X, x, duration, value => node.LocalPosition = node.LocalPosition.WithX(value));

        public Tween MoveLocalY(float y, float duration) =>
            node.Towards(() => node.LocalPosition.Y, y, duration, value => node.LocalPosition = node.LocalPosition.WithY(value));

        /// <summary>Moves by an offset from wherever the node is when the tween starts.</summary>
        public Tween MoveLocalBy(Vector3 offset, float duration) => node.Displace(duration, t => offset * t);

        public Tween MoveAnchoredTo(Vector2 to, float duration) =>
            node.Towards(() => node.AnchoredPosition, to, duration, value => node.AnchoredPosition = value);

        public Tween MoveAnchoredX(float x, float duration) =>
            node.Towards(() => node.AnchoredPosition.X, x, duration,
                value => node.AnchoredPosition = node.AnchoredPosition with { X = value });

        public Tween MoveAnchoredY(float y, float duration) =>
            node.Towards(() => node.AnchoredPosition.Y, y, duration,
                value => node.AnchoredPosition = node.AnchoredPosition with { Y = value });

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        public Tween ScaleTo(Vector2 scale, float duration) =>
            node.Towards(() => node.Scale, scale, duration, value => node.Scale = value);

        /// <summary>Turns to an angle by plain arithmetic: from 0 to 720 is two full turns.</summary>
        public Tween RotateTo(float degrees, float duration) =>
            node.Towards(() => node.Rotation, degrees, duration, value => node.Rotation = value);

        public Tween FadeTo(float alpha, float duration) =>
            node.Towards(() => node.Alpha, alpha, duration, value => node.Alpha = value);

        /// <summary>Moves to a world position in arcs of the given height.</summary>
        public Tween JumpTo(Vector3 world, float height, int jumps, float duration) => new Tween(node, duration, () =>
        {
            var from = node.Position;
            return t =>
            {
                // The fraction within the current jump. The parabola 4h(1 - h) is 0 at both ends
                // and 1 halfway: with 2 jumps, t = 0.25 gives hop 0.5 and the full height.
                var hop = t * jumps % 1;
                node.Position = t == 1 ? world : Vector3.Lerp(from, world, t) + new Vector3(0, 4 * height * hop * (1 - hop), 0);
            };
        }).Eased(Ease.Linear);

        /// <summary>Swings the scale out and back. Elasticity, 0 to 1, is how far it swings to the other side.</summary>
        public Tween PunchScale(Vector2 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            new Tween(node, duration, () =>
            {
                var from = node.Scale;
                // The swing is 0 at both ends, so the scale comes back to where it began.
                return t => node.Scale = from + punch * Swing(t, vibrato * duration, elasticity);
            }).Eased(Ease.Linear);

        /// <summary>
        /// Jerks the node to and fro, ever less, each jerk off the straight by up to the randomness in degrees.
        /// </summary>
        public Tween Shake(float duration, float strength, int vibrato = 10, float randomness = 90)
        {
            // The first and last points stay zero, so the node leaves from and returns to its
            // place. At least one jerk lies between them; 0.5 seconds at vibrato 10 gives 6 points
            // and 4 jerks.
            var points = new Vector3[Math.Max(2, (int)(vibrato * duration)) + 1];
            var angle = Rng.Looks.Range(0, 360);
            for (var i = 1; i < points.Length - 1; i++)
            {
                // The half turn sends each jerk roughly opposite the last; a randomness of 0 keeps
                // them all on one line.
                angle += 180 + Rng.Looks.Range(-randomness, randomness);
                points[i] = (Vector2.UnitX.Turned(angle) * strength * (1 - (i - 1f) / points.Length)).AsVector3();
            }
            return node.Displace(duration, t =>
            {
                // The clamp is for eases that leave 0 to 1, such as InBack, which would otherwise
                // index outside the points.
                var place = Math.Clamp(t, 0, 1) * (points.Length - 1);
                // At t = 1 the place is the last point, which has no successor, so the step before
                // it is used with a fraction of 1.
                var index = Math.Min((int)place, points.Length - 2);
                return Vector3.Lerp(points[index], points[index + 1], place - index);
            }).Eased(Ease.Linear);
        }

        // Offsets count from the place captured at the start, not from the previous step, so they
        // do not add up.
        private Tween Displace(float duration, Func<float, Vector3> offsetAt) => new(node, duration, () =>
        {
            var from = node.LocalPosition;
            return t => node.LocalPosition = from + offsetAt(t);
        });

        private Tween Towards(Func<float> get, float to, float duration, Action<float> set) =>
            Between(node, get, to, duration, set, float.Lerp);

        private Tween Towards(Func<Vector2> get, Vector2 to, float duration, Action<Vector2> set) =>
            Between(node, get, to, duration, set, Vector2.Lerp);

        private Tween Towards(Func<Vector3> get, Vector3 to, float duration, Action<Vector3> set) =>
            Between(node, get, to, duration, set, Vector3.Lerp);
    }

    internal static Tween Between<T>(
        Entity target, Func<T> get, T to, float duration, Action<T> set, Func<T, T, float, T> lerp) =>
        new(target, duration, () =>
        {
            var from = get();
            // The end value is written as given, free of rounding. Other progress may fall outside
            // 0 to 1, and the blend then runs past either end.
            return t => set(t == 1 ? to : lerp(from, to, t));
        });

    /// <summary>A fading swing that starts and ends at 0 and first reaches about 1.</summary>
    private static float Swing(float t, float swings, float elasticity)
    {
        // Vibrato 10 over 0.5 seconds gives 5 swings and so 4 half waves. The first crest is near
        // t = 0.125, where the fade is 0.875; dividing by that same 0.875 brings it to 1.
        var halfWaves = Math.Max(1, (int)swings - 1);
        var wave = float.SinPi(t * halfWaves) * (1 - t) / (1 - 0.5f / halfWaves);
        return wave < 0 ? wave * elasticity : wave;
    }
}
