namespace UIEffects;

/// <summary>Rewrites a graphic's mesh after the graphic has built it.</summary>
public interface IMeshModifier
{
    void ModifyMesh(UIVertexBuffer buffer);
}
