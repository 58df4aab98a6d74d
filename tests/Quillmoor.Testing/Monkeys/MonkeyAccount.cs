namespace Quillmoor.Testing;

/// <summary>Where a <see cref="Monkey"/> begins.</summary>
public enum MonkeyAccount
{
    /// <summary>At the terms of a fresh installation.</summary>
    New,

    /// <summary>Just before the first reaper, owning a little and able to buy a lot.</summary>
    Rich,

    /// <summary>At stage 1,999, owning nearly everything.</summary>
    Late,
}
