/// <summary>The settings of an editing tool that replaces objects with copies of a template. It does nothing in the game.</summary>
public class Retemplater : Component
{
    public SceneObject? objectTemplate;
    public SceneObject[] objectsToRetemplate = [];
    public bool useChildMode;
}
