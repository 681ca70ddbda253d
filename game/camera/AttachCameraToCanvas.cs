/// <summary>Binds its canvas to the main camera whenever a level starts.</summary>
[NeedsSibling(typeof(Canvas))]
public class AttachCameraToCanvas : DependencyBehaviour
{
    public void AttachCamera() => Owner.Find<Canvas>().OrFail().WorldCamera = Platform.MainCamera;

    protected override void OnReassignedGameManager() => gameManager.OnGameStarted += AttachCamera;
}
