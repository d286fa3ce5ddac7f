namespace Reefside.Engine;

/// <summary>Draws a mesh that is handed to it, and nothing until then.</summary>
public sealed class UiMeshView : UiGraphic
{
    UiMesh? shown;

    public void Show(UiMesh mesh)
    {
        shown = mesh;
        MarkDirty();
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        if (shown is not null)
            mesh.Append(shown);
    }
}
