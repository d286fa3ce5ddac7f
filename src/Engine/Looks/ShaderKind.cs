namespace Reefside.Engine;

/// <summary>How a surface is drawn. Every kind multiplies the vertex colour by the material's colour.</summary>
public enum ShaderKind
{
    /// <summary>Solid, lit and shadowed, untextured. It turns see-through while the material's alpha is below 1.</summary>
    Lit,

    /// <summary>Flat colour and texture, blended by alpha, seen from both sides.</summary>
    Unlit,

    /// <summary>A rippling clear surface. Where the mesh has texture coordinates, X is the depth below and foam gathers towards 0.</summary>
    Water,

    /// <summary>Lit and blended by alpha, brighter towards its silhouette.</summary>
    Glass,

    /// <summary>Like <see cref="Unlit"/>, but adds light.</summary>
    Additive,

    /// <summary>Like <see cref="Unlit"/>, but only the share "_Cutoff" of a turn shows, clockwise from +z around the mesh's origin.</summary>
    RingFill,

    /// <summary>Like <see cref="Unlit"/>, with holes of radius 1 / "_Size" around the first "count" texture coordinates of "_Pos".</summary>
    RevealMask,
}

/// <summary>Movement that the renderer adds to a lit mesh at no cost to the simulation.</summary>
public enum VertexMotion
{
    None,

    /// <summary>Wind. A vertex moves by the amount times its texture coordinate X or, without those, more the higher it is.</summary>
    Sway,

    /// <summary>A sideways wave that runs from the nose (+z) to the tail; the amount is the tail's swing in the mesh's units.</summary>
    Swim,

    /// <summary>The same wave up and down, as whales swim.</summary>
    SwimVertical,

    /// <summary>The sides beat up and down, as rays, turtles and birds do.</summary>
    Flap,

    /// <summary>Swells and narrows in a wave from top to bottom, as jellies do.</summary>
    Pulse,
}
