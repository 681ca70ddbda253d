/// <summary>Waiting for a scene operation on the scene service, which outlives every scene.</summary>
public static class SceneHandlerExtensions
{
    public static void OnOperationReady(this SceneOperation op, Action? onReady) =>
        SceneHandler.Instance.OrFail().WaitUntil(op.IsReadyForActivation, onReady);
}
