/*
 * Lays a clip's curves and picture changes over the nodes below root, and can lead them back to
 * rest. Bind chooses the clip and notes the starting values; Show then works out and writes the
 * values for a time and a blend share. A joint stays in the joints list beyond its clip until a
 * blend to its Rest has ended, whereas the sprites and flips lists are rebuilt by each Bind.
 */
namespace Velmora.Engine;

/// <summary>What an animator's clips have touched, with the values to go back to.</summary>
internal sealed class Pose(Node root)
{
    private readonly List<Joint> joints = [];
    private readonly List<(Sprite Sprite, Picture? AtRest)> sprites = [];
    private readonly List<(Sprite Sprite, (float Time, string Picture)[] Keys)> flips = [];

    /// <summary>Turns to another clip, or to rest for null. What is shown now is where a blend starts from.</summary>
    public void Bind(Clip? clip)
    {
        foreach (var joint in joints)
            (joint.Keys, joint.BlendFrom) = (null, joint.Value);
        // Pictures go back before the new clip's sprites are noted below, or a picture from the
        // old clip would be recorded as the one at rest.
        foreach (var (sprite, rest) in sprites)
            sprite.Picture = rest;
        sprites.Clear();
        flips.Clear();
        if (clip is null)
            return;

        foreach (var (part, channel, keys) in clip.Curves)
            JointOf(Find(part), channel).Keys = keys;
        foreach (var (part, keys) in clip.Flips)
        {
            var sprite = Find(part).Require<Sprite>();
            sprites.Add((sprite, sprite.Picture));
            flips.Add((sprite, keys));
        }
    }

    public void Show(float time, float blend)
    {
        foreach (var joint in joints)
            joint.Value = blend < 1 ? float.Lerp(joint.BlendFrom, joint.At(time), blend) : joint.At(time);

        // A joint back at rest is let go, so that the game may move that node itself.
        if (blend >= 1)
            joints.RemoveAll(static joint => joint.Keys is null);
        foreach (var (sprite, keys) in flips)
        {
            // Searches back for the last key at or before the time, so keys must ascend and there
            // must be at least one. With keys at 0, 0.2 and 0.5, time 0.3 gives the second; a time
            // before the first key gives the first.
            var index = keys.Length - 1;
            while (index > 0 && keys[index].Time > time)
                index--;
            sprite.Picture = keys[index].Picture;
        }
    }

    private Node Find(string part) =>
        part == "" ? root : root.Find(part) ?? throw new InvalidOperationException($"{root} has no part \"{part}\".");

    private Joint JointOf(Node node, Channel channel)
    {
        // A known joint keeps its first Rest. If X rests at 10 and shows 14 when another clip is
        // bound, BlendFrom becomes 14 but Rest stays 10.
        if (joints.Find(joint => joint.Node == node && joint.Channel == channel) is { } known)
            return known;
        var added = new Joint(node, channel);
        added.Rest = added.BlendFrom = added.Value;
        joints.Add(added);
        return added;
    }

    private sealed class Joint(Node node, Channel channel)
    {
        public Node Node => node;

        public Channel Channel => channel;

        public (float Time, float Value)[]? Keys { get; set; }

        public float Rest { get; set; }

        public float BlendFrom { get; set; }

        public float Value
        {
            get => channel switch
            {
                Channel.X => node.AnchoredPosition.X,
                Channel.Y => node.AnchoredPosition.Y,
                Channel.Rotation => node.Rotation,
                Channel.ScaleX => node.Scale.X,
                Channel.ScaleY => node.Scale.Y,
                _ => node.Alpha,
            };
            set
            {
                switch (channel)
                {
                    case Channel.X: node.AnchoredPosition = node.AnchoredPosition with { X = value }; break;
                    case Channel.Y: node.AnchoredPosition = node.AnchoredPosition with { Y = value }; break;
                    case Channel.Rotation: node.Rotation = value; break;
                    case Channel.ScaleX: node.Scale = node.Scale with { X = value }; break;
                    case Channel.ScaleY: node.Scale = node.Scale with { Y = value }; break;
                    default: node.Alpha = value; break;
                }
            }
        }

        /// <summary>
        /// Position and rotation keys are offsets from Rest, scale keys are factors of it, and
        /// alpha keys replace it. X at rest 10 with key 5 gives 15; a scale of 2 with key 1.5 gives
        /// 3.
        /// </summary>
        public float At(float time) => Keys is null ? Rest : channel switch
        {
            Channel.ScaleX or Channel.ScaleY => Rest * Clip.ValueAt(Keys, time),
            Channel.Alpha => Clip.ValueAt(Keys, time),
            _ => Rest + Clip.ValueAt(Keys, time),
        };
    }
}
