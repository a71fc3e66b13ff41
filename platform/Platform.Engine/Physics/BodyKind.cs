namespace Platform.Engine.Physics;

public enum BodyKind
{
    /// <summary>Moved by forces, gravity and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by code; pushes dynamic bodies, ignores gravity and forces.</summary>
    Kinematic,

    /// <summary>Never moves (floors, walls).</summary>
    Static,
}
