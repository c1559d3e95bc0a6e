using System.Text;

namespace Velmora.Engine;

/// <summary>One exchange with a server. It ends on a later step than it began, offline too; a routine can yield it.</summary>
public sealed class WebRequest : Operation
{
    private readonly CancellationTokenSource cancel = new();
    private readonly Task<Outcome> exchange;
    private Outcome outcome = new(WebState.Running);
    private Action<WebRequest>? callbacks;

    internal WebRequest(Func<CancellationToken, Task<Outcome>> send) => exchange = send(cancel.Token);

    public WebState State => outcome.State;

    /// <summary>The HTTP status, or 0 without a reply.</summary>
    public int Status => outcome.Status;

    public byte[] Bytes => outcome.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>A whole reply came with a status from 200 to 299.</summary>
    public bool Succeeded => State == WebState.Finished && Status is >= 200 and < 300;

    internal bool IsAnswered => exchange.IsCompleted || cancel.IsCancellationRequested;

    /// <summary>Calls back when the request ends, in whatever state.</summary>
    public WebRequest Then(Action<WebRequest> callback)
    {
        if (IsDone)
            App.Post(() => callback(this));
        else
            callbacks += callback;
        return this;
    }

    public void Abort() => cancel.Cancel();

    internal void Complete()
    {
        outcome = cancel.IsCancellationRequested ? new(WebState.Aborted) : exchange.Result;
        IsDone = true;
        Log.Guard(() => callbacks?.Invoke(this));
    }

    internal sealed record Outcome(WebState State, int Status = 0, byte[]? Body = null);
}
