namespace Core.Data;

/// <summary>Writes and reads the save tree as an MS-NRBF object graph.</summary>
public sealed class BinarySerializer : ISerializer
{
    public void Serialize(object data, Stream stream) => SaveWriter.Write(data, stream);

    /// <summary>The tree, or null when the stream is sound but holds something else.</summary>
    public object? Deserialize(Stream stream) => SaveReader.Read(stream);
}
