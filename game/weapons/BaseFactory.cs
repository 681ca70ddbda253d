/// <summary>A pool that hands its items out in a ring, without asking whether one is still in use.</summary>
public abstract class BaseFactory<T>
    where T : class
{
    /// <summary>Null until the pool is first filled.</summary>
    protected List<T>? m_list;

    /// <summary>The item handed out last. Filling the pool again does not reset it.</summary>
    protected int m_currentIndex = -1;

    public int factorySize { get; set; } = 4;

    /// <summary>Fills a new list; the items of an earlier one are left alone.</summary>
    public virtual void CreateFactory()
    {
        m_list = [];
        for (int count = 0; count < factorySize; count++)
            m_list.Add(CreateFactoryItem());
    }

    /// <summary>The next item of the ring, or null when the pool has none.</summary>
    public virtual T? Next()
    {
        if (m_list is not { Count: > 0 })
            return null;

        m_currentIndex = (m_currentIndex + 1) % factorySize;
        return m_list[m_currentIndex];
    }

    /// <summary>The item handed out last, or null.</summary>
    public virtual T? Current() => m_list?.ElementAtOrDefault(m_currentIndex);

    public abstract T CreateFactoryItem();

    /// <summary>Destroys the pooled components, not their objects, and empties the list.</summary>
    public abstract void Recycle();

    protected void DestroyItemsFromLast(Action<T> destroy)
    {
        m_list?.Reverse();
        m_list?.ForEach(destroy);
        m_list?.Clear();
    }
}
