namespace Velmora.Game.Level;

/// <summary>A cracker that cannot be crushed. It is collected as soon as it reaches an exit cell, even in passing.</summary>
public sealed class OreoCracker : ExitChip
{
    protected override void OnCreate()
    {
        base.OnCreate();
        chipType = ChipType.OreoCracker;
    }

    protected override IEnumerator<Wait> Collect(Vector3 exit)
    {
        ParentRemove();
        yield return Wait.NextStep;
        Game.DecreaseCollect(CollectBlockType.OreoCracker, true);
        PieceEffects.Play(PieceEffects.CrackerDunk, exit);
        ReturnToPool();
    }
}
