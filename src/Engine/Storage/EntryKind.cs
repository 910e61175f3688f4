namespace Engine;

/// <summary>What a name in a folder stands for. Only a file can be read to its end without the risk of waiting forever.</summary>
internal enum EntryKind
{
    Missing,
    File,
    Folder,
    Link,
    Pipe,
    Device,
    Socket,
}
