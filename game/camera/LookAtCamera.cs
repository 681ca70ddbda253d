/// <summary>Keeps its object's forward axis pointing straight away from the camera.</summary>
public class LookAtCamera : DependencyBehaviour
{
    public void LookAtCameraAction()
    {
        if (gameManager.Exists())
            Transform.Rotation = Rotations.LookingAlong(Transform.Position - gameManager.GetMainCamera.Transform.Position);
    }

    protected override void OnFrame() => LookAtCameraAction();
}
