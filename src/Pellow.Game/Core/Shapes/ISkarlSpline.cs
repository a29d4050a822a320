namespace Pellow.Game.Core.Shapes;

/// <summary>What an editor needs of a shape: its points, handles, colours and settings. Setters only store; nothing is redrawn until a refresh.</summary>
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

    void SetPoint(int index, Vector3 position);

    void AddPoint(int index, Vector3 position);

    int AddPoint(float splinePosition);

    float GetNearestSplinePosition(Vector3 target, int accuracy);

    void SetInControlPositionPointSpace(int index, Vector3 position);

    void SetOutControlPositionPointSpace(int index, Vector3 position);

    void SetFill(SkarlSpline.Fill mode);

    Color GetFillColor1();

    void SetFillColor1(Color color);

    void SetOutline(SkarlSpline.Outline mode);

    Color GetOutlineColor1();

    void SetOutlineColor1(Color color);

    void SetOutlineWidth(float value);

    void SetPhysics(SkarlSpline.Physics mode);

    void RefreshPhysics();

    void RefreshMesh();

    void RefreshMeshInEditor(bool forceRefresh = true, bool triangulation = true, bool precalcNormals = true);
}
