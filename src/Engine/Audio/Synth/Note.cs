namespace GrillRush.Engine;

/// <summary>One note of a sequence.</summary>
/// <param name="Instrument">How the note sounds.</param>
/// <param name="Semitone">Pitch as a semitone number, C4 = 60.</param>
/// <param name="StartBeat">Where the note starts, in beats from the sequence start.</param>
/// <param name="LengthBeats">How long the note is held, in beats; the release follows.</param>
/// <param name="Velocity">Loudness 0..1.</param>
public readonly record struct Note(Instrument Instrument, int Semitone, double StartBeat, double LengthBeats, double Velocity = 1);
