namespace Homeward.Framework;

/// <summary>Takes entities out of the pool and puts them back.</summary>
public sealed class EntityManager : MonoInstance<EntityManager>
{
    /// <summary>The last step of every close.</summary>
    public void CloseEntity(Entity entity)
    {
        entity.OnClose();
        ObjectPoolManager.Instance.DisappearObjectToPool(entity.objType, entity.obj, entity.isTmpObj);
    }

    /// <summary>Makes a pooled entity that is neither screen nor widget.</summary>
    /// <remarks>Its template may be another's, but the object bears the name of its own class.</remarks>
    public T? GenerateEntity<T>(Node? parent, string path, params object?[] args)
        where T : Component, Entity, new()
    {
        var entity = parent is null
            ? null
            : Take<T>(Enum.Parse<ObjectPoolSingle>(typeof(T).Name), path, parent, isTemp: true);
        entity?.obj.Name = typeof(T).Name;
        entity?.Init(args);
        return entity;
    }

    /// <summary>An entity under <paramref name="parent"/>, not yet set up; null when its template is missing.</summary>
    internal static T? Take<T>(ObjectPoolSingle type, string path, Node parent, bool isTemp)
        where T : Component, Entity, new()
    {
        if (ObjectPoolManager.Instance.GetObjcectFromPool(type, path, isTemp) is not { } obj)
        {
            return null;
        }

        obj.SetParent(parent);
        obj.Name = Path.GetFileName(path);
        var entity = obj.GetComponent<T>() ?? obj.AddComponent<T>();
        (entity.objType, entity.isTmpObj, entity.obj) = (type, isTemp, obj);
        return entity;
    }
}
