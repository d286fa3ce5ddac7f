namespace Reefside.Content;

/// <summary>Short ways to add the markers, volumes and small motions that a scene is made of.</summary>
public static class SceneParts
{
    const float BarrierHeight = 24;

    /// <summary>A new child, placed in its parent's space.</summary>
    public static SceneObject Node(this SceneObject parent, string name, Vector3 position = default, float yaw = 0) =>
        new SceneObject(name, parent).Placed(position, yaw);

    public static SceneObject Placed(this SceneObject node, Vector3 position, float yaw = 0)
    {
        node.LocalPosition = position;
        node.LocalRotation = Quaternion.Euler(0, yaw, 0);
        return node;
    }

    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    public static SceneObject WithTrigger(this SceneObject node, Vector3 size, Vector3 centre = default)
    {
        BoxCollider box = node.Add<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        box.Center = centre;
        return node;
    }

    public static SceneObject WithSolid(this SceneObject node, Vector3 size, Vector3 centre = default, int layer = Layers.Obstacles)
    {
        BoxCollider box = node.Add<BoxCollider>();
        box.Size = size;
        box.Center = centre;
        node.Layer = layer;
        return node;
    }

    /// <summary>An unseen wall along a line. Its name is what stops a high jump.</summary>
    public static void Barrier(this SceneObject parent, Vector2 from, Vector2 to, float thickness = 0.8f)
    {
        Vector2 along = to - from;
        parent.Node("wall", Ground((from + to) / 2), MathF.Atan2(along.X, along.Y) * Maths.Rad2Deg)
            .WithSolid(V(thickness, BarrierHeight, along.Length() + thickness / 2));
    }

    public static void Pillar(this SceneObject parent, Vector3 position, float radius)
    {
        SceneObject pillar = parent.Node("pillar", position);
        pillar.Layer = Layers.Obstacles;
        CapsuleCollider capsule = pillar.Add<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = BarrierHeight + radius * 2;
    }

    /// <summary>
    /// Keeps customers off an area without stopping the player: the block lies just under the floor, where the path grid's scan
    /// still touches it. So their routes already avoid what will be built there later.
    /// </summary>
    public static void KeepCustomersOff(this SceneObject parent, Vector3 centre, float width, float depth) =>
        parent.Node("reserved", centre.WithY(-0.35f)).WithSolid(V(width, 0.3f, depth));

    /// <summary>Lets an object bob and turn a little, as things do that float or want to be noticed.</summary>
    public static SceneObject Bobbing(this SceneObject node, float height, float seconds, Vector3 sway = default)
    {
        node.Add<Animator>().Graph = AnimatorGraph.Playing(new AnimationClip("Bob", seconds)
            .Move("", t => V(0, height * MathF.Sin(t * MathF.Tau), 0))
            .Rotate("", t => sway * MathF.Cos(t * MathF.Tau)));
        return node;
    }

    /// <summary>An endless plume of rising particles: smoke, bubbles, embers.</summary>
    public static ParticleEmitter Plume(this SceneObject parent, Vector3 position, ParticleLook look, Color color, float size, float rate)
    {
        ParticleEmitter plume = parent.Node("plume", position).Add<ParticleEmitter>();
        plume.Look = look;
        plume.Loop = true;
        plume.Rate = rate;
        plume.Shape = EmitterShape.Cone;
        plume.SpreadAngle = 12;
        plume.Radius = size * 0.5f;
        plume.Lifetime = (1.8f, 2.6f);
        plume.Speed = (0.8f + size * 0.4f, 1.2f + size * 0.6f);
        plume.Size = (size * 0.6f, size);
        plume.SizeOverLife = [0.4f, 1, 1.3f];
        plume.StartColor = color;
        return plume;
    }

    public static Vector3 Ground(Vector2 place) => V(place.X, 0, place.Y);

    public static Vector3 Ground((float X, float Z) place) => V(place.X, 0, place.Z);

    public static float DistanceTo(Rect area, float x, float z) =>
        Vector2.Distance(new(x, z), Vector2.Clamp(new(x, z), area.Min, area.Max));

    /// <summary>The area between two x and two z.</summary>
    public static Rect Area(float west, float east, float south, float north) => new(west, south, east - west, north - south);
}
