/*
 * Takes the time from the running game's provider, or from the system's when no game runs.
 */
namespace Quillmoor.Engine.Core;

/// <summary>The device's wall clock.</summary>
public static class Clock
{
    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>
    /// Its Kind is Unspecified, as the provider's zone may not be the device's.
    /// </summary>
    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;

    public static TimeZoneInfo TimeZone => Provider.LocalTimeZone;

    private static TimeProvider Provider => Runtime.CurrentOrNull?.Options.TimeProvider ?? TimeProvider.System;
}
