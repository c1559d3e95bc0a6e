namespace Velmora.Game.Core;

/// <summary>Shows a main character for as long as its node lives.</summary>
public class MainCharSpawn : MainCharPlace
{
    protected override void OnFirstFrame() => Place();

    protected override void OnDestroy() => HideMainChar();
}
