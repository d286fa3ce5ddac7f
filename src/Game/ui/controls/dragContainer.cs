namespace Reefside.Game;

/// <summary>Remembers the home of an element that can be dragged.</summary>
public class dragContainer : Component
{
    public SceneObject mobj = null!;
    public UiRect m_rt = null!;
    public Vector3 orPos;
    public SceneObject? orParent;

    public void Init()
    {
        if (!m_rt.IsAlive())
        {
            mobj = Owner;
            m_rt = Owner.Rect;
        }
        orPos = m_rt.Owner.Position;
        orParent = m_rt.Owner.Parent;
    }
}

/// <summary>The layer under which elements move while they are dragged.</summary>
public class dragroot : Component
{
    public static UiRect? root;

    protected override void OnEnabled() => root = Owner.Rect;

    protected override void OnDisabled()
    {
        if (root == Owner.RectOrNull)
            root = null;
    }
}

public class keepscale : Component
{
    public bool iskeepScale = true;
}
