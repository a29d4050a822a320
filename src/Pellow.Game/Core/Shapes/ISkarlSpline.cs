namespace Pellow.Game.Core.Shapes;

/// <summary>A shape as the point editor sees it. Setters only store; nothing is redrawn until a refresh.</summary>
public interface ISkarlSpline
{
    int GetPointCount();

    Vector3 GetPositionWorldSpace(int index);

    Vector3 GetInControlPositionWorldSpace(int index);

    Vector3 GetOutControlPositionWorldSpace(int index);

    void SetPointWorldSpace(int index, Vector3 position);

    void SetInControlPositionWorldSpace(int index, Vector3 position);

    void SetOutControlPositionWorldSpace(int index, Vector3 position);

    /// <summary>The point is smooth: setting one of its handles mirrors it into the other.</summary>
    bool GetNatural(int index);

    void SetNatural(int index, bool natural);

    void RefreshMesh();

    void RefreshMeshInEditor(bool forceRefresh = true, bool triangulation = true, bool precalcNormals = true);
}
