namespace GrillRush.Engine;

/// <summary>A component that adds draw commands for its object when the object is visible to a camera.</summary>
public interface IDrawable
{
    /// <summary>Adds the object's commands, placed through the camera.</summary>
    void Draw(RenderList list, Camera camera);
}
