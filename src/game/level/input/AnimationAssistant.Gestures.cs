namespace Velmora.Game.Level;

public sealed partial class AnimationAssistant
{
    private const float TeleportScaleSpeed = 10;
    private const int LightningBends = 5;

    /// <summary>The wobble of a chip that cannot go where the player drags it.</summary>
    public void ShakeChip(Chip? chip)
    {
        if (chip)
            new Sequence()
                .Then(chip.Node.RotateTo(-10, 0.05f))
                .Then(chip.Node.RotateTo(10, 0.06f).Yoyo(7))
                .Then(chip.Node.RotateTo(0, 0.05f));
    }

    /// <summary>Sends a chip along a bolt of lightning into another cell, if that is still free by then.</summary>
    public void TeleportChip(Chip chip, Slot target) => Run(TeleportChipRoutine(chip, target));

    /// <summary>Pushes the chips away from a point. They spring back.</summary>
    public void Explode(Vector3 center, float radius, float force)
    {
        foreach (var chip in GameMain.ChipsOnBoard())
        {
            var away = chip.Node.Position - center;
            var closeness = Math.Max(0, radius - away.Length()) / radius;
            chip.impulse += away * force * closeness * closeness;
        }
    }

    private static IEnumerator<Wait> TeleportChipRoutine(Chip chip, Slot target)
    {
        if (!chip.parentSlot)
            yield break;
        var fullScale = chip.Node.Scale.X;
        for (var scale = fullScale; scale > 0; scale -= TeleportScaleSpeed * Clock.Delta)
        {
            chip.Node.Scale = new(scale);
            yield return Wait.NextStep;
        }

        if (chip.Slot is { } source && !target.GetChip())
        {
            var tint = (uint)chip.id < Chip.colors.Length ? Chip.colors[chip.id] : Color.White;
            var bolt = Lightning.CreateLightning(LightningBends, source.Node, target.Node, tint);
            target.SetChip(chip);
            chip.Node.Position = target.Node.Position;
            yield return Wait.NextStep;
            bolt.end = null;
        }

        for (var scale = 0.2f; scale < fullScale; scale += TeleportScaleSpeed * Clock.Delta)
        {
            chip.Node.Scale = new(scale);
            yield return Wait.NextStep;
        }
        chip.Node.Scale = new(fullScale);
    }
}
