namespace GrillRush.Engine;

/// <summary>What a clip curve drives on its target object.</summary>
public enum ClipProperty
{
    /// <summary>Local position, x.</summary>
    LocalPositionX,
    /// <summary>Local position, y.</summary>
    LocalPositionY,
    /// <summary>Local scale, x.</summary>
    ScaleX,
    /// <summary>Local scale, y.</summary>
    ScaleY,
    /// <summary>Local scale, both axes.</summary>
    Scale,
    /// <summary>Colour alpha of the object's image and label.</summary>
    Alpha,
    /// <summary>Own rotation in degrees.</summary>
    Rotation,
    /// <summary>Active flag: on at 0.5 and above.</summary>
    Active,
    /// <summary>Sprite of the object's image, stepped by name.</summary>
    Sprite,
}
