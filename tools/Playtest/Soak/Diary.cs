namespace Playtest;

/// <summary>What was done and what came of it, frame by frame, for finding out what led to a failure.</summary>
internal sealed class Diary(TextWriter output)
{
    public void Note(string text) => output.WriteLine($"{Time.Frame, 7}  {text}");
}
