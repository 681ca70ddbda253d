/// <summary>The control of one play of a sound.</summary>
public class SoundHandle
{
    private readonly AudioSourceInstance sourceInstance;
    private readonly CancellationTokenSource cancelTokenSource = new();
    private bool isComplete;

    /// <summary>Locks the entry until <see cref="Complete"/>.</summary>
    public SoundHandle(AudioSourceInstance sourceInstance)
    {
        this.sourceInstance = sourceInstance;
        sourceInstance.locked = true;
    }

    public event Action? completed;

    public AudioSourceInstance GetSource => sourceInstance;
    public CancellationToken GetCancellationToken => cancelTokenSource.Token;
    public bool IsComplete => isComplete;

    /// <summary>Asks this play, and never a later one on the same source, to fade out and end.</summary>
    public void Stop() => cancelTokenSource.Cancel();

    /// <summary>For the play routine: frees the entry and raises <see cref="completed"/>.</summary>
    public void Complete()
    {
        sourceInstance.locked = false;
        isComplete = true;
        completed?.Invoke();
    }
}
