using Quillmoor.Game.Tests.Foundation;

namespace Quillmoor.Game.Tests.Ui.Localisation;

public sealed class LocaTests : BareRuntimeTest
{
    [Theory]
    [InlineData("de", null, "de-DE")]
    [InlineData("ja", null, "en-US")]
    [InlineData("de", "it-IT", "it-IT")]
    public void AStoredChoiceOfLanguageBeatsTheDevice(string device, string? stored, string expected)
    {
        Restart(new() { Language = device });
        if (stored is not null)
            Preferences.SetString("PredefinedLanguage", stored);

        Assert.Equal((expected, expected), (Loca.instance.currentLanguage, Preferences.GetString("PredefinedLanguage")));
    }

    [Theory]
    [InlineData("&lt;b&gt;Boo&lt;/b&gt;", "<b>Boo</b>")]
    [InlineData("Terms &amp; conditions &gt; fun", "Terms & conditions > fun")]
    [InlineData("&amp;lt;b&amp;gt;", "&lt;b&gt;")]
    [InlineData("<b>Boo</b>", "<b>Boo</b>")]
    public void EntitiesAreDecodedExactlyOnce(string segment, string expected)
    {
        Read(Unit("hidden_42_x", "en-US", segment));

        Assert.Equal(expected, GetLocaFromFile(LocaFile.Hints, 42, "hidden_", "_x"));
        Assert.Equal(expected, Loca.Translate("Hints__hidden_42_x"));
    }

    [Theory]
    [InlineData("%playername%")]
    [InlineData("%newAcc%")]
    [InlineData("%curAcc%")]
    public void APlayersNameIsShownLiterally(string placeholder)
    {
        const string name = "<size=99>&lt;b&gt;";
        Read(Unit("greeting", "en-US", $"&lt;b&gt;{placeholder}&lt;/b&gt;"));
        var label = Spawn(new Label());

        label.Localize(LocaFile.Hints, "greeting", new TranslateOption(placeholder, name));

        // The table's own tags are read, and none of the name's characters is.
        Assert.Equal(RichText.Escape(name).Length, label.CharacterCount);
    }

    [Fact]
    public void TheFirstTextWinsThenEnglishThenTheKey()
    {
        Loca.instance.SetLanguage("de-DE");
        Read(Unit("a", "de-DE", "%value%") + Unit("a", "de-DE", "later")
            + Unit("b", "en-US", "English") + Unit("c", "fr-FR", "non"));
        TranslateOption[] options = [new("%value%", "%max%"), new("%max%", 10)];

        Assert.Equal(
            ["10", "English", "Hints__c", "Hints__%value%"],
            new[] { "a", "b", "c", "%value%" }.Select(ident => GetLocaFromFile(LocaFile.Hints, ident, options)));
    }

    [Fact]
    public void DeclaredEntitiesAreNotExpandedAndWhatCameBeforeStays()
    {
        Loca.instance.ReadLanguageData(
            "Hints", $"""<!DOCTYPE tmx [<!ENTITY x "boo">]><tmx>{Unit("a", "en-US", "fine")}{Unit("b", "en-US", "&x;")}</tmx>""");

        Assert.Equal("Error while loading: Hints current language= en-US", Errors.First());
        Assert.Equal(("fine", "Hints__b"), (Loca.Translate("Hints__a"), Loca.Translate("Hints__b")));
    }

#if DEBUG
    [Fact]
    public void TheTestersPanelRewritesRememberedLabelsAndTranslatorsButNotForgottenOnes()
    {
        var five = new TranslateOption("%value%", 5);
        var (remembered, forgotten, hidden) = (Spawn(new Label()), Spawn(new Label()), Spawn(new Label()));
        remembered.Localize(LocaFile.QM, "hours", five);
        remembered.Localize(LocaFile.QM, "seconds", five);
        forgotten.Localize(LocaFile.QM, "seconds", five);
        TextLocalizer.RemoveRichTextFromRealtimeList(forgotten);
        hidden.Hidden()
            .With(new TranslateRichLabel("QM__seconds") { uppercase = true, translationOptions = [new("%value%", "<b>x</b>")] });
        var caption = new Label();
        Spawn(new Dropdown(caption, () => new("List"), (_, _) => new()) { Options = ["QM__hours"] })
            .With(new TranslateDropdown());

        Run.Input.PressKey(Key.ControlL);
        Pass();
        Run.Stage.Root.Find("de-DE")!.GetComponent<Button>()!.Click();

        Assert.Equal(
            ["5 Sek.", "5s", "<b>X</b> SEK.", "%value% Std."], [remembered.Text, forgotten.Text, hidden.Text, caption.Text]);
        Assert.Equal("en-US", Preferences.GetString("PredefinedLanguage"));
    }
#endif

    [Fact]
    public void TextsCanBePreviewedWithoutARun()
    {
        Run.Dispose();
        Assert.Equal("5s", TextOf("seconds", new TranslateOption("%value%", 5)));
    }

    private static string Unit(string id, string language, string segment) =>
        $"""<tu tuid="{id}"><tuv xml:lang="{language}"><seg>{segment}</seg></tuv></tu>""";

    private static void Read(string units) => Loca.instance.ReadLanguageData("Hints", $"<tmx><body>{units}</body></tmx>");
}
