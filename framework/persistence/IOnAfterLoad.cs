/// <summary>A component, savable or not, that wants to know when a load is over.</summary>
public interface IOnAfterLoad
{
    void OnAfterLoad(bool noSaveGame);
}
