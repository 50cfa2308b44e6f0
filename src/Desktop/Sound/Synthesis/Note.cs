namespace ProjectSaltmarrow.Desktop.Sound;

/// <param name="Start">Seconds from the start of the clip.</param>
/// <param name="Pitch">Semitones; 60 is middle C.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record Note(Layer[] Instrument, float Start, float Seconds, float Pitch, float Volume, float Pan)
{
    public float End => Start + Instrument.Max(layer => layer.RingingSeconds(Seconds));
}
