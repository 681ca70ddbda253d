/// <summary>The handle of several loads that are held and released together.</summary>
public class GroupSceneLoadHandle(bool manualActivation) : SceneLoadHandle(manualActivation)
{
    public List<SceneOperation> operations { get; } = [];

    public override void AddOperation(SceneOperation operation) => operations.Add(operation);

    public override void SetActivation(bool allow) => operations.ForEach(operation => operation.AllowActivation = allow);

    public override bool IsReady() => operations.TrueForAll(AsyncOperationExtensions.IsReadyForActivation);
}
