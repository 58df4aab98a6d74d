/*
 * Checks that each sound named by a location or skill exists as a ".sound" file.
 */
namespace Quillmoor.Server.Tests.Content;

public sealed class SoundContentTests
{
    [Fact]
    public void EveryLocationHasItsMusic() =>
        AssertClipsExist("Music", ShippedContent.Database.locations.Select(place => place.SoundName));

    /// <summary>
    /// A skill may go without a sound, so empty names are skipped; a location gets no such
    /// exception.
    /// </summary>
    [Fact]
    public void EverySkillSoundExists() => AssertClipsExist(
        "Effects",
        ShippedContent.Database.items.SelectMany(item => item.Skills).Select(skill => skill.SfxName)
            .Where(name => name is not (null or "")));

    private static void AssertClipsExist(string folder, IEnumerable<string?> names) => ShippedContent.AssertNone(
        "Missing clips",
        names.Select(name => Path.Combine(ShippedContent.Folder, "Sound", folder, name + ".sound"))
            .Where(file => !File.Exists(file)));
}
