namespace Velmora.Game.Core;

/// <summary>Base of the components that stand a main character on their own node.</summary>
public abstract class MainCharPlace : Component
{
    public int MainCharNo = 1;
    public string? Expression;

    public Node? MainChar { get; private set; }

    /// <summary>Gives the character back to its pool.</summary>
    public void HideMainChar()
    {
        // Once given back, the same character may already stand somewhere else.
        if (MainChar?.Parent == Node)
            GamePools.PoolChar?.Despawn(MainChar);
    }

    protected void Place() => MainChar = UIManager.Instance.SetMainChar(MainCharNo, Node, Expression);
}
