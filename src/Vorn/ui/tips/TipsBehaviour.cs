namespace Vorn;

/// <summary>Notices a tap whose press and release both land outside its "white" objects, at first only its own.</summary>
public class TipsBehaviour : Behaviour
{
    private static readonly List<Graphic> m_Result = [];

    private readonly List<Raycaster> m_GraphicRayCasterList = [];
    private readonly List<Transform> m_WhiteObjectList = [];
    private bool m_HasDown;

    /// <param name="obj">It and all below it count as inside.</param>
    /// <param name="findRaycaster">Also asks the raycaster that the object is under, as one in another panel needs.</param>
    public void AddWhiteObject(Transform? obj, bool findRaycaster = true)
    {
        if (!obj.IsAlive() || m_WhiteObjectList.Contains(obj))
        {
            return;
        }

        m_WhiteObjectList.Add(obj);
        if (findRaycaster)
        {
            AddGraphicRaycaster(obj.SceneObject.FindInParents<Raycaster>());
        }
    }

    public void AddGraphicRaycaster(Raycaster? raycaster)
    {
        if (raycaster.IsAlive() && !m_GraphicRayCasterList.Contains(raycaster))
        {
            m_GraphicRayCasterList.Add(raycaster);
        }
    }

    public void AddGraphicRaycaster(Raycaster?[] raycasters)
    {
        foreach (var raycaster in Enumerable.Reverse(raycasters))
        {
            AddGraphicRaycaster(raycaster);
        }
    }

    protected override void OnWake()
    {
        AddGraphicRaycaster([.. SceneObject.FindAllInChildren<Raycaster>()]);
        AddWhiteObject(Transform, findRaycaster: false);
    }

    protected virtual void OnClickEmptyArea()
    {
    }

    protected override void OnUpdate()
    {
        if (m_GraphicRayCasterList.Count == 0)
        {
            return;
        }

        if (Pointer.WentDown)
        {
            m_HasDown = IsPointerOutside();
        }

        if (m_HasDown && Pointer.WentUp)
        {
            m_HasDown = false;
            if (IsPointerOutside())
            {
                OnClickEmptyArea();
            }
        }
    }

    private bool IsPointerOutside()
    {
        m_WhiteObjectList.RemoveAll(static white => white.IsDestroyed);
        m_Result.Clear();
        m_GraphicRayCasterList.ForEach(static raycaster => raycaster.Raycast(Pointer.Position, m_Result));
        return !m_Result.Exists(hit => m_WhiteObjectList.Exists(hit.Transform.IsWithin));
    }
}
