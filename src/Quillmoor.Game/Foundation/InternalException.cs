namespace Quillmoor.Game.Foundation;

/// <summary>A broken invariant. Ordinary failures are logged and skipped instead.</summary>
public class InternalException : Exception
{
    public InternalException()
    {
    }

    public InternalException(string message) : base(message)
    {
    }

    public InternalException(string message, Exception innerException) : base(message, innerException)
    {
    }
}
