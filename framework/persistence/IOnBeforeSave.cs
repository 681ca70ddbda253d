/// <summary>A savable component that prepares its fields before each save.</summary>
public interface IOnBeforeSave
{
    void OnBeforeSave();
}
