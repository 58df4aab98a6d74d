namespace Quillmoor.Game.Ui.Widgets;

/// <summary>Locks the button of its object while an action runs. On a kit button a spinner replaces the caption.</summary>
public class OneTimeClickProgressButton : Component
{
    private const float SpinnerSize = 64;

    private readonly List<SceneObject> gameObjectsToShowOnClick = [];
    private readonly List<SceneObject> gameObjectsToHideOnClick = [];

    protected Button button => field ??= Owner.GetComponent<Button>()!;

    public void ShowProgress() => SetBusy(true);

    public void HideProgress() => SetBusy(false);

    protected override void OnAttached()
    {
        var spinner = Kit.Spinner(SpinnerSize).At(Anchor.Center, 0, 4).Hidden();
        gameObjectsToHideOnClick.AddRange(Owner.GetComponent<KitButton>()?.Face.Owner.Children ?? []);
        gameObjectsToShowOnClick.Add(spinner.Owner);
        Owner.Add(spinner);
    }

    // The caption fades rather than leaves, so the button keeps its width.
    private void SetBusy(bool isBusy)
    {
        button.Interactable = !isBusy;
        foreach (var caption in gameObjectsToHideOnClick)
            caption.Alpha = isBusy ? 0 : 1;
        foreach (var indicator in gameObjectsToShowOnClick)
            indicator.SetActive(isBusy);
    }
}
