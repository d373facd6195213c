namespace GrillRush.Engine;

/// <summary>Which notification a contact delivers.</summary>
internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
