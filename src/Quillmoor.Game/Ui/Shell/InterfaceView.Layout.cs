namespace Quillmoor.Game.Ui.Shell;

public sealed partial class InterfaceView
{
    private readonly KitButton bossFightButton;
    private readonly KitButton bossRetreatButton;
    private readonly Image avatarIcon;
    private readonly Label avatarVipLevelText;

    public InterfaceView()
    {
        var frame = Theme.MarkedCard with { Radius = 36, Rim = Palette.Brass };
        var portrait = Kit.Surface("Frame", frame, Kit.Picture(out avatarIcon).Fill(10),
            NewsBadge.Size(64).CenteredAt(Anchor.BottomLeft, 22, 12));
        var vipLevel = Kit.Surface("Level", Theme.Button(Tone.Gold) with { Radius = 999, LipHeight = 6 },
                Kit.Icon("vip", 40), Kit.Number(out avatarVipLevelText).Sized(Theme.BodySize))
            .AsRow().Gap(2).Pad(new Edges(0, 0, 0, 4)).Justify(Align.Center);

        ProfileButton = Kit.Pressable("ProfileButton", () => OnProfileMenuOpen(LastShownTab), portrait)
            .Size(148).At(Anchor.TopLeft, 16, -14).Owner;
        VipButton = Kit.Pressable("VipButton", OnVipButtonPressed, vipLevel).Size(96, 58).At(Anchor.TopLeft, 112, -118).Owner;
        BossButtons = Kit.Group("BossButtons",
                BossButton("FightBoss", Tone.Danger, "skull", "boss_fight").Pulse(1.06f).As(out bossFightButton),
                BossButton("Retreat", Tone.Plain, "flag", "boss_retreat").PopIn().As(out bossRetreatButton))
            .Size(196, 148).At(Anchor.TopRight, -16, -14);
        Shortcuts = Kit.Group("Shortcuts",
                FreeChest.At(Anchor.BottomRight, -20, ScreenPlan.TabBarHeight + ScreenPlan.SkillBarHeight + 30))
            .FillWindowHeight();

        Attach(Kit.Group("Interface", ProfileButton, VipButton, BossButtons, Shortcuts).OnLayer(Layers.Hud));
    }

    public SceneObject ProfileButton { get; }

    public UpdatedNewsNotificationView NewsBadge { get; } = new();

    public SceneObject VipButton { get; }

    /// <summary>Holds both boss buttons, which show and hide by themselves inside it.</summary>
    public SceneObject BossButtons { get; }

    public FreeChestButton FreeChest { get; } = new();

    /// <summary>Holds the free chest's button, which the badges show and hide inside it.</summary>
    public SceneObject Shortcuts { get; }

    private KitButton BossButton(string name, Tone tone, string icon, string ident) =>
        Kit.Button(name, tone, OnBossButtonPressed,
                Kit.Column(Kit.Icon(icon, 70), Kit.Title().Says(LocaFile.QM, ident).Sized(Theme.BodySize).OneLine())
                    .Gap(0).Grow())
            .Set(button => button.Face.Pad(new Edges(12, 6, 12, 18))).Height(148).Hidden();
}
