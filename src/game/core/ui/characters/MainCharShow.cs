namespace Velmora.Game.Core;

/// <summary>Shows a main character each time it is enabled; its owner hides it again.</summary>
public sealed class MainCharShow : MainCharPlace
{
    protected override void OnEnable()
    {
        HideMainChar();
        Place();
    }
}
