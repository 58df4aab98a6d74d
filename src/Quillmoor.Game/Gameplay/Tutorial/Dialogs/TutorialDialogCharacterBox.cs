namespace Quillmoor.Game.Gameplay.Tutorial.Dialogs;

/// <summary>One side of a dialog: the character who stands behind the speech bubble, and the tag with their name.</summary>
public sealed class TutorialDialogCharacterBox : Component
{
    private static readonly Color ListenerShade = Color.Hex(0x8f86b3);

    private readonly Label characterName;
    private readonly SceneObject characterRoot;
    private string? lastCharacterTemplate;
    private Animator[] animators = [];

    public TutorialDialogCharacterBox(bool isRight)
    {
        var corner = isRight ? Anchor.TopRight : Anchor.TopLeft;
        var inwards = isRight ? -1 : 1;
        NameTag = StoryLook.NameTag(Kit.Title(out characterName)).At(corner, inwards * 50, 44);

        // The pictures face right.
        characterRoot = Kit.Group("CharacterRoot").Set(root => root.Scale = new Vector2(inwards, 1));
        Attach(Kit.Group(isRight ? "RightCharacter" : "LeftCharacter", characterRoot).Size(520, 650).At(corner, 0, 610));
    }

    /// <summary>Placed apart from the character, in front of the bubble.</summary>
    public Box NameTag { get; }

    /// <param name="templateName">Empty for nobody.</param>
    /// <param name="nameKey">Empty for somebody who only listens.</param>
    public void Show(string templateName, string nameKey)
    {
        var isSpeaking = nameKey.Length > 0;
        NameTag.SetActive(isSpeaking);
        characterName.Text = isSpeaking ? Loca.Translate(nameKey) : "";
        if (templateName != lastCharacterTemplate)
            Place(templateName);

        foreach (var picture in characterRoot.GetComponentsInChildren<Image>())
            picture.Color = isSpeaking ? Color.White : ListenerShade;

        SetAnimationsSpeed(isSpeaking ? 1 : 0);
    }

    /// <summary>At 1 the character talks, at 0 it stands still.</summary>
    public void SetAnimationsSpeed(float speed)
    {
        foreach (var animator in animators)
        {
            animator.Restart();
            animator.Speed = speed;
        }
    }

    private void Place(string templateName)
    {
        characterRoot.DestroyChildren();
        (lastCharacterTemplate, animators) = (templateName, []);
        if (templateName.Length == 0 || !Pictures.TryGetDialogCharacterTemplate(templateName, out var template))
            return;

        var figure = template.Instantiate(characterRoot);
        animators = [.. figure.GetComponentsInChildren<Animator>(includeInactive: true)];
        StartRoutine(new Clip().Move(figure, new Vector2(-120, 0), Vector2.Zero, 0.25f).Fade(figure, 0, 1, 0.15f).Play());
    }
}
