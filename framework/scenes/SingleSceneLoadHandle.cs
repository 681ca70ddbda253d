/// <summary>The handle of one load. After a skipped duplicate it holds no operation and is ready.</summary>
public class SingleSceneLoadHandle(bool manualActivation) : SceneLoadHandle(manualActivation)
{
    public SceneOperation? operation { get; private set; }

    public override void AddOperation(SceneOperation operation) => this.operation = operation;

    public override void SetActivation(bool allow) => operation?.AllowActivation = allow;

    public override bool IsReady() => operation?.IsReadyForActivation() ?? true;
}
