/// <summary>The loads of one call, and the gate that must be open before they activate.</summary>
public abstract class SceneLoadHandle
{
    // Serves as the gate: it is open once cancellation has been requested.
    private readonly CancellationTokenSource cancelTokenSource = new();

    protected SceneLoadHandle(bool manualActivation)
    {
        if (!manualActivation)
            Activate();
    }

    public CancellationToken GetCancellationToken => cancelTokenSource.Token;

    /// <summary>Opens the gate.</summary>
    public void Activate() => cancelTokenSource.Cancel();

    public abstract void AddOperation(SceneOperation operation);

    public abstract void SetActivation(bool allow);

    /// <summary>Whether every load has done all but its activation.</summary>
    public abstract bool IsReady();
}
