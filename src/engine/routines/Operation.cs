namespace Velmora.Engine;

/// <summary>Work that ends on some later step. A routine waits for it by yielding it.</summary>
public class Operation
{
    public bool IsDone { get; protected set; }

    /// <summary>Does the work on the next step. The operation ends even if the work throws.</summary>
    public static Operation Later(Action work)
    {
        var operation = new Operation();
        App.Post(() =>
        {
            operation.IsDone = true;
            work();
        });
        return operation;
    }
}
