namespace Reefside.Content;

/// <summary>Ground as heights on a lattice that is fine in the middle and coarse toward the horizon.</summary>
public sealed class Terrain
{
    public const float SeaLevel = -0.5f;

    const float Horizon = 190;

    /// <summary>Ground height by distance inland: a flat top, a gentle beach, then a shelf that falls away to the deep.</summary>
    static readonly (float Inland, float Height)[] ShoreProfile =
        [(-110, -9.5f), (-60, -7.2f), (-32, -5.3f), (-14, -4.1f), (-6, -3), (-2.4f, -1.55f), (0, SeaLevel), (1.5f, -0.15f), (3, 0)];

    readonly float[] xs;
    readonly float[] zs;
    readonly float[,] heights;

    public Terrain(Rect core, float cell, Func<float, float, float> height)
    {
        xs = Axis(core.X, core.Width, cell);
        zs = Axis(core.Y, core.Height, cell);
        heights = new float[xs.Length, zs.Length];
        for (int i = 0; i < xs.Length; i++)
        {
            for (int j = 0; j < zs.Length; j++)
            {
                heights[i, j] = height(xs[i], zs[j]);
            }
        }
        Surface = Lattice(xs.Length - 1, zs.Length - 1, (i, j) => new ShapeVertex(Corner(i, j), NormalAt(i, j), Color.White));
    }

    public Shape Surface { get; }

    /// <summary>
    /// The surface as it is drawn: where a square of cells looks the same at every corner and departs from the plane through its
    /// corners by no more than the slack allows, it is one piece. A piece's outline keeps every corner that a smaller neighbour
    /// has, so no crack opens between them; cells that differ stay as they are, and only triangles that pass the test are kept.
    /// </summary>
    public Shape Drawn<TLook>(Func<Vector3, Vector3, bool> keep, Func<Vector3, TLook> look, Func<Vector3, float> slack)
        where TLook : IEquatable<TLook> => new DrawnSurface<TLook>(this, keep, look, slack).Build();

    sealed class DrawnSurface<TLook>(Terrain terrain, Func<Vector3, Vector3, bool> keep, Func<Vector3, TLook> look,
        Func<Vector3, float> slack) where TLook : IEquatable<TLook>
    {
        const int LargestPiece = 8;

        /// <summary>Where no slack is given, a piece must be flat to within rounding and lit alike at every corner.</summary>
        const float Exact = 1e-5f, ExactLight = 0.99999f, LooseLight = 0.98f;

        readonly int columns = terrain.xs.Length - 1, rows = terrain.zs.Length - 1;
        readonly ShapeVertex[] corners = terrain.Surface.Vertices;
        readonly List<int> indices = [];
        TLook[] looks = [];
        float[] slacks = [];
        bool[] isKeptCell = [], isUsed = [];

        int Index(int i, int j) => j * (columns + 1) + i;

        Vector3 At(int i, int j) => corners[Index(i, j)].Position;

        public Shape Build()
        {
            looks = [.. corners.Select(corner => look(corner.Position))];
            slacks = [.. corners.Select(corner => slack(corner.Position))];
            isKeptCell = new bool[columns * rows];
            isUsed = new bool[corners.Length];
            for (int j = 0; j < rows; j++)
            {
                for (int i = 0; i < columns; i++)
                {
                    isKeptCell[j * columns + i] = Triangles(i, j, 1).All(t => !IsFlat(t) && Keeps(t));
                }
            }
            var pieces = new List<(int I, int J, int Size)>();
            for (int j = 0; j < rows; j += LargestPiece)
            {
                for (int i = 0; i < columns; i += LargestPiece)
                {
                    Divide(i, j, LargestPiece, pieces);
                }
            }
            foreach ((int i, int j, int size) in pieces)
            {
                foreach ((int ci, int cj, _) in Outline(i, j, size).Where(c => c.IsCorner))
                {
                    isUsed[Index(ci, cj)] = true;
                }
            }
            foreach ((int i, int j, int size) in pieces)
            {
                Emit(i, j, size);
            }
            return new Shape(corners, [.. indices]).Keep((_, _) => true);
        }

        void Divide(int i, int j, int size, List<(int, int, int)> pieces)
        {
            if (i >= columns || j >= rows)
            {
                return;
            }
            if (size == 1 || IsOnePiece(i, j, size))
            {
                pieces.Add((i, j, size));
                return;
            }
            int half = size / 2;
            Divide(i, j, half, pieces);
            Divide(i + half, j, half, pieces);
            Divide(i, j + half, half, pieces);
            Divide(i + half, j + half, half, pieces);
        }

        bool IsOnePiece(int i, int j, int size)
        {
            if (i + size > columns || j + size > rows)
            {
                return false;
            }
            for (int cj = j; cj < j + size; cj++)
            {
                for (int ci = i; ci < i + size; ci++)
                {
                    if (!isKeptCell[cj * columns + ci])
                    {
                        return false;
                    }
                }
            }
            TLook first = looks[Index(i, j)];
            Vector3 normal = corners[Index(i, j)].Normal;
            (Vector3 a, Vector3 b, Vector3 c, Vector3 d) = (At(i, j), At(i + size, j), At(i, j + size), At(i + size, j + size));
            for (int cj = j; cj <= j + size; cj++)
            {
                for (int ci = i; ci <= i + size; ci++)
                {
                    int index = Index(ci, cj);
                    Vector3 p = corners[index].Position;
                    float u = Maths.InverseLerp(a.X, b.X, p.X), v = Maths.InverseLerp(a.Z, c.Z, p.Z);
                    float plane = float.Lerp(float.Lerp(a.Y, b.Y, u), float.Lerp(c.Y, d.Y, u), v);
                    float allowed = slacks[index];
                    if (!looks[index].Equals(first) || MathF.Abs(p.Y - plane) > MathF.Max(allowed, Exact)
                        || Vector3.Dot(corners[index].Normal, normal) < (allowed > 0 ? LooseLight : ExactLight))
                    {
                        return false;
                    }
                }
            }
            // Only a plane is the same however it is cut into triangles.
            return slacks[Index(i, j)] > 0 || MathF.Abs(a.Y + d.Y - b.Y - c.Y) < Exact;
        }

        /// <summary>Corners round a square, from its south-west corner eastward, each marked if it is one of the square's four.</summary>
        IEnumerable<(int I, int J, bool IsCorner)> Outline(int i, int j, int size)
        {
            for (int k = 0; k < size; k++)
            {
                yield return (i + k, j, k == 0);
            }
            for (int k = 0; k < size; k++)
            {
                yield return (i + size, j + k, k == 0);
            }
            for (int k = 0; k < size; k++)
            {
                yield return (i + size - k, j + size, k == 0);
            }
            for (int k = 0; k < size; k++)
            {
                yield return (i, j + size - k, k == 0);
            }
        }

        IEnumerable<(int A, int B, int C)> Triangles(int i, int j, int size)
        {
            (int sw, int se, int nw, int ne) = (Index(i, j), Index(i + size, j), Index(i, j + size), Index(i + size, j + size));
            yield return (sw, nw, se);
            yield return (se, nw, ne);
        }

        bool IsFlat((int A, int B, int C) t) => Cross(t).LengthSquared() <= 1e-16f;

        Vector3 Cross((int A, int B, int C) t) => Vector3.Cross(corners[t.B].Position - corners[t.A].Position,
            corners[t.C].Position - corners[t.A].Position);

        bool Keeps((int A, int B, int C) t) =>
            keep((corners[t.A].Position + corners[t.B].Position + corners[t.C].Position) / 3, Cross(t).Normalized);

        void Emit(int i, int j, int size)
        {
            int[] outline = [.. Outline(i, j, size).Select(c => Index(c.I, c.J)).Where(index => isUsed[index])];
            if (size == 1 || outline.Length == 4)
            {
                foreach ((int a, int b, int c) in Triangles(i, j, size).Where(t => !IsFlat(t) && (size > 1 || Keeps(t))))
                {
                    indices.AddRange(a, b, c);
                }
                return;
            }
            // Neighbours split an edge: a fan from the middle takes in every corner on the outline.
            int middle = Index(i + size / 2, j + size / 2);
            for (int k = 0; k < outline.Length; k++)
            {
                indices.AddRange(middle, outline[(k + 1) % outline.Length], outline[k]);
            }
        }
    }

    /// <summary>The sea's surface wherever the ground dips below it, each corner knowing its depth.</summary>
    public Shape Sea => Surface.Clip(p => p.Y - SeaLevel - 0.25f)
        .Map(v => v with { Position = v.Position.WithY(SeaLevel), Normal = Vector3.UnitY, Sway = SeaLevel - v.Position.Y });

    public static float ShoreHeight(float inland)
    {
        for (int i = 1; i < ShoreProfile.Length; i++)
        {
            (float Inland, float Height) low = ShoreProfile[i - 1];
            (float Inland, float Height) high = ShoreProfile[i];
            if (inland < high.Inland)
            {
                return Maths.Lerp(low.Height, high.Height, Maths.InverseLerp(low.Inland, high.Inland, inland));
            }
        }
        return 0;
    }

    public float HeightAt(float x, float z)
    {
        (int i, float u) = Locate(xs, x);
        (int j, float v) = Locate(zs, z);
        return float.Lerp(float.Lerp(heights[i, j], heights[i + 1, j], u), float.Lerp(heights[i, j + 1], heights[i + 1, j + 1], u), v);
    }

    /// <summary>Going east from a place, the x at which the ground has fallen to a height.</summary>
    public float FirstBelow(float height, float fromX, float z)
    {
        for (float x = fromX; x < xs[^1]; x += 0.1f)
        {
            if (HeightAt(x, z) <= height)
            {
                return x;
            }
        }
        throw new InvalidDataException($"The ground never falls to {height} at z = {z}.");
    }

    public Vector3 On(float x, float z) => V(x, HeightAt(x, z), z);

    /// <summary>Makes the ground within an area solid, on the layer that keeps a trailing pet from sinking into it.</summary>
    public void AddCollider(SceneObject parent, Rect area)
    {
        SceneObject ground = parent.Node("ground");
        ground.Layer = Layers.Bank;
        ground.Add<MeshCollider>().Mesh = Surface.Keep((p, _) => area.Contains(new Vector2(p.X, p.Z))).ToMesh("ground");
    }

    static float[] Axis(float start, float length, float cell)
    {
        List<float> lines = [.. Enumerable.Range(0, (int)(length / cell) + 1).Select(i => start + i * cell)];
        for (float step = cell * 1.4f; lines[0] > start - Horizon; step *= 1.3f)
        {
            lines.Insert(0, lines[0] - step);
            lines.Add(lines[^1] + step);
        }
        return [.. lines];
    }

    static (int Cell, float Share) Locate(float[] lines, float value)
    {
        int found = Array.BinarySearch(lines, value);
        int cell = Math.Clamp(found >= 0 ? found : ~found - 1, 0, lines.Length - 2);
        return (cell, Maths.InverseLerp(lines[cell], lines[cell + 1], value));
    }

    Vector3 Corner(int i, int j)
    {
        i = Math.Clamp(i, 0, xs.Length - 1);
        j = Math.Clamp(j, 0, zs.Length - 1);
        return V(xs[i], heights[i, j], zs[j]);
    }

    Vector3 NormalAt(int i, int j) => Vector3.Cross(Corner(i, j + 1) - Corner(i, j - 1), Corner(i + 1, j) - Corner(i - 1, j)).Normalized;
}
