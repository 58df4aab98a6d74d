namespace Quillmoor.Testing.Driving;

/// <summary>The game did not do what the driver was told to wait for, or logged an error that nobody expected.</summary>
public sealed class DriverException(string message) : Exception(message);
