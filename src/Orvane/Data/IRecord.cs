namespace Orvane;

/// <summary>A <see cref="BaseData{T}"/> for callers that know its type only at run time.</summary>
internal interface IRecord : ISaveable
{
    /// <summary>Why the last save did not reach the disk; null if it did.</summary>
    Exception? SaveFailure { get; }

    /// <summary>Loads the current record of this one's type, and throws where <c>Load</c> would only log.</summary>
    object LoadCurrent();
}
