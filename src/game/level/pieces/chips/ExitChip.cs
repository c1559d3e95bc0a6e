namespace Velmora.Game.Level;

/// <summary>A piece that nothing crushes: it leaves the board only through an exit cell.</summary>
public abstract class ExitChip : Chip
{
    protected virtual bool IsReadyToLeave => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        destroyable = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (destroing || !IsReadyToLeave || Slot is not { bringDownEndSlot: true } exit)
            return;
        if (!Game.isPlaying || AnimationAssistant.main.Swaping)
            return;
        destroing = true;
        Game.targetBringDownRemainCount--;
        Run(Collect(exit.Node.Position));
    }

    protected abstract IEnumerator<Wait> Collect(Vector3 exit);
}
