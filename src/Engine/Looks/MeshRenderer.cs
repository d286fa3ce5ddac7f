namespace Reefside.Engine;

/// <summary>Draws a mesh at its object's pose. Renderers that share a mesh and a look are drawn together in one call.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
}
