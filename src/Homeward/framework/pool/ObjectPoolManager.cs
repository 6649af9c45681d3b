/*
 * Keeps closed entities as inactive nodes for reuse, in a persistent and a temporary pool, each a
 * list per type with a second list for its surplus. EntityManager takes a node from here, or has
 * one made from the template, and hands it back at the close. A pass run from the frame callback
 * thins both pools. A persistent object goes only after its type has overflowed, a temporary one
 * once it has waited long enough.
 */
namespace Homeward.Framework;

/// <summary>Keeps closed screens and widgets for reuse, oldest first, and destroys those that wait too long.</summary>
public sealed class ObjectPoolManager : MonoInstance<ObjectPoolManager>
{
    /// <summary>
    /// The limit holds for each type, and a pass moves one object per type: of 101 waiting, the
    /// oldest is queued and 100 stay.
    /// </summary>
    private const int objCount = 100;
    /// <summary>
    /// In seconds and compared strictly: an object stored at 1000 is kept at 1060 and may go from
    /// 1061.
    /// </summary>
    private const int tempObjStoreTime = 60;
    private const float gcTime = 1.2f;

    private readonly OrderedDictionary<ObjectPoolSingle, List<Node>> EnumIndexObjectDic = [];
    private readonly OrderedDictionary<ObjectPoolSingle, List<TempItem>> tempEnumIndexObjectDic = [];
    private readonly OrderedDictionary<ObjectPoolSingle, List<Node>> des_Queue = [];
    private readonly OrderedDictionary<ObjectPoolSingle, List<TempItem>> tempDes_Queue = [];
    private float ticker;

    /// <param name="objectName">The path of the template from which a new object is made when none waits.</param>
    public Node? GetObjcectFromPool(ObjectPoolSingle objType, string objectName, bool isTemp)
    {
        // Unrelated classes share the pool None, so nothing in it is fit for reuse.
        var obj = objType == ObjectPoolSingle.None ? null
            : isTemp ? TakeOldest(tempEnumIndexObjectDic.GetValueOrDefault(objType))?.obj
            : TakeOldest(EnumIndexObjectDic.GetValueOrDefault(objType));
        // The entry has already left its list, so a destroyed node is dropped here and replaced by
        // a new one, without trying the next in line.
        if (obj is not { Destroyed: false })
        {
            obj = ResourceManager.Instance.GetObj<Template>(objectName)?.Instantiate();
        }

        if (obj is null)
        {
            Log.Error($"找不到名字为{objectName}的物体");
            return null;
        }

        obj.Offset = Vector2.Zero;
        obj.Rewind();
        obj.Active = true;
        return obj;
    }

    public void DisappearObjectToPool(ObjectPoolSingle type, Node? obj, bool isTempObj)
    {
        if (obj is null)
        {
            Log.Error("exist null pool obj!");
            return;
        }

        obj.Active = false;
        // Under the pool's own node it is no longer among its layer's children, which PanelManager
        // walks to sort and close views.
        obj.SetParent(Node);
        if (isTempObj)
        {
            var entry = new TempItem(obj, CGameTime.Instance.GetTimeStamp());
            Store(tempEnumIndexObjectDic, tempDes_Queue, type, entry, waiting => waiting.obj == obj);
        }
        else
        {
            Store(EnumIndexObjectDic, des_Queue, type, obj, waiting => waiting == obj);
        }
    }

    // Destruction is spread out: each pass destroys at most one object of each of three kinds.
    protected override void OnAfterFrame(float deltaTime)
    {
        ticker += deltaTime;
        if (ticker <= gcTime)
        {
            return;
        }

        // Overflow is queued first, so a persistent object moved now can be destroyed in this same
        // pass.
        QueueOverflow(EnumIndexObjectDic, des_Queue);
        QueueOverflow(tempEnumIndexObjectDic, tempDes_Queue);
        TakeOldest(des_Queue.Values.FirstOrDefault(queue => queue.Count > 0))?.Destroy();
        // Queued temporary objects keep their store time, so overflow stops their reuse but does
        // not shorten their wait.
        DestroyOneExpired(tempDes_Queue);
        DestroyOneExpired(tempEnumIndexObjectDic);
        ticker = 0;
    }

    private static void Store<T>(
        OrderedDictionary<ObjectPoolSingle, List<T>> pool,
        OrderedDictionary<ObjectPoolSingle, List<T>> queue,
        ObjectPoolSingle type,
        T entry,
        Predicate<T> isObject)
    {
        // Both dictionaries gain a type together, so the lookups of queue[type] here and in
        // QueueOverflow find a list.
        if (pool.TryAdd(type, []))
        {
            queue.Add(type, []);
        }

        // An object waits once; one set aside to be destroyed must not be handed out again.
        if (!pool[type].Exists(isObject) && !queue[type].Exists(isObject))
        {
            pool[type].Add(entry);
        }
    }

    private static void QueueOverflow<T>(
        OrderedDictionary<ObjectPoolSingle, List<T>> pool, OrderedDictionary<ObjectPoolSingle, List<T>> queue)
        where T : class
    {
        // Only the lists change, not the dictionary being enumerated, and a count above objCount
        // means that TakeOldest finds an entry.
        foreach (var (type, waiting) in pool.Where(pair => pair.Value.Count > objCount))
        {
            queue[type].Add(TakeOldest(waiting)!);
        }
    }

    private static void DestroyOneExpired(OrderedDictionary<ObjectPoolSingle, List<TempItem>> lists)
    {
        var cutOff = CGameTime.Instance.GetTimeStamp() - tempObjStoreTime;
        // Entries are appended as they arrive, so looking at the head of each list is enough.
        var expired = lists.Values.FirstOrDefault(list => list is [var oldest, ..] && oldest.storeTime < cutOff);
        TakeOldest(expired)?.obj.Destroy();
    }

    private static T? TakeOldest<T>(List<T>? list)
        where T : class
    {
        if (list is not [var oldest, ..])
        {
            return null;
        }

        list.RemoveAt(0);
        return oldest;
    }
}
