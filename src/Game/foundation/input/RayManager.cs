namespace Reefside.Game;

/// <summary>Picks what lies under a screen point. Every pick answers in the same record, so callers copy what they keep.</summary>
public class RayManager : GenericSingleton<RayManager>
{
    /// <summary>What a pick hit.</summary>
    public class RayHit
    {
        public Collider collider = null!;
        public Vector3 point;
        public Vector3 normal;
        public float distance;
    }

    public Ray ray;
    public Engine.RayHit rhit;
    public RayHit raydata = new();

    public void InitData() => raydata = new RayHit();

    public RayHit? GetRayHit(Camera camera, Vector3 screenPoint) => Cast(camera.ScreenRay(screenPoint.XY), float.MaxValue);

    public RayHit? GetRayLinecast(Vector3 start, Vector3 end) => Cast(new Ray(start, (end - start).Normalized), Vector3.Distance(start, end));

    RayHit? Cast(Ray along, float length)
    {
        ray = along;
        if (!Physics.Raycast(ray, out rhit, length))
            return null;
        raydata.collider = rhit.Collider;
        raydata.point = rhit.Point;
        raydata.normal = rhit.Normal;
        raydata.distance = rhit.Distance;
        return raydata;
    }
}
