/// <summary>A pool of copies of one template.</summary>
public class ObjectFactory<T> : BaseFactory<T>
    where T : Component
{
    private Transform? parent;

    /// <summary>
    /// Must be set before Create, since CreateFactoryItem passes it through OrFail for each copy.
    /// </summary>
    public T? objectTemplate { get; set; }

    public void Create(Transform parent)
    {
        // Stored before the pool is filled, because CreateFactoryItem reads it.
        this.parent = parent;
        CreateFactory();
    }

    public override T CreateFactoryItem() => Template.Copy(objectTemplate.OrFail(), parent);

    public override void Recycle() => DestroyItemsFromLast(item => item.Destroy());
}
