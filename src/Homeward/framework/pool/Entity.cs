namespace Homeward.Framework;

/// <summary>Something that is taken from the object pool and goes back to it.</summary>
public interface Entity
{
    ObjectPoolSingle objType { get; set; }

    /// <summary>Whether it belongs to the temporary pool.</summary>
    bool isTmpObj { get; set; }

    Node obj { get; set; }

    void Init(params object?[] args);

    /// <summary>Runs just before it goes back to the pool.</summary>
    void OnClose();
}
