/// <summary>The hold of a scene operation.</summary>
public static class AsyncOperationExtensions
{
    /// <summary>The progress at which a held operation stops.</summary>
    public const float READY_FOR_ACTIVATION_THRESHOLD = 0.9f;

    public static bool IsReadyForActivation(this SceneOperation operation) => operation.Progress >= READY_FOR_ACTIVATION_THRESHOLD;

    public static void AllowActivation(this SceneOperation operation) => operation.AllowActivation = true;
}
