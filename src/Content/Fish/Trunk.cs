namespace Reefside.Content;

/// <summary>
/// The main body of a sea creature, one unit long with its nose at +z. A place on it is (along, around): 0 to 1 from nose to tail,
/// and degrees from the ridge of the back (0) over the right flank (90) to the belly (180).
/// </summary>
/// <param name="Width">Half the greatest width.</param>
/// <param name="Height">Half the greatest height.</param>
/// <param name="Widest">Where along the body it is thickest.</param>
/// <param name="Blunt">2 is an egg's nose; less is pointed, more is flat.</param>
/// <param name="Stalk">The thickness left at the tail, as a share; 0 closes the body like an egg.</param>
/// <param name="Boxy">0 has an oval cross-section, 1 a nearly square one.</param>
sealed record Trunk(float Width, float Height, float Widest = 0.4f, float Blunt = 2, float Stalk = 0.2f, float Boxy = 0)
{
    /// <summary>Shifts the spine sideways and up, for bodies that curve.</summary>
    public Func<float, Vector3> Bend { get; init; } = _ => Vector3.Zero;

    public Vector3 Spine(float along) => V(0, 0, 0.5f - along) + Bend(along);

    public Vector3 At(float along, float around)
    {
        along = Maths.Clamp01(along);
        (float sin, float cos) = MathF.SinCos(around * Maths.Deg2Rad);
        float squareness = float.Lerp(1, 1 / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)), Boxy * 0.75f);
        return Spine(along) + V(sin * Width, cos * Height, 0) * (Girth(along) * squareness);
    }

    public Vector3 NormalAt(float along, float around)
    {
        if (along <= 0.001f)
        {
            return Vector3.UnitZ;
        }

        (Vector3 lengthways, Vector3 crossways) = Slopes(MathF.Min(along, 0.98f), around);
        return Vector3.Cross(crossways, lengthways).Normalized;
    }

    /// <summary>How the skin moves for one unit of along, and for one degree of around.</summary>
    public (Vector3 Lengthways, Vector3 Crossways) Slopes(float along, float around) =>
        ((At(along + 0.01f, around) - At(along - 0.01f, around)) / 0.02f, (At(along, around + 4) - At(along, around - 4)) / 8);

    float Girth(float along)
    {
        if (along < Widest)
        {
            return MathF.Sqrt(1 - MathF.Pow(1 - along / Widest, Blunt));
        }

        float back = (along - Widest) / (1 - Widest);
        float taper = float.Lerp(1 - back * back, (MathF.Cos(back * MathF.PI) + 1) / 2, 0.45f);
        return Stalk == 0 ? MathF.Sqrt(MathF.Max(0, 1 - back * back)) : float.Lerp(Stalk, 1, taper);
    }
}
