namespace Quillmoor.Game.Foundation.Registry;

/// <summary>A singleton that makes itself when no scene has one: from the template named after its type, or else bare.</summary>
public abstract class SingletonComponentSelf<T> : SingletonBase<T> where T : SingletonComponentSelf<T>, new()
{
    public static T instance => Current ??= Stage.Find<T>() ?? Assets.LoadTemplate(typeof(T).Name)?.Instantiate<T>() ?? Create();

    private static T Create()
    {
        var created = Current = new T();
        created.Owner.Name = created.ToString();
        created.Owner.SetParent(Stage.Current.MainScene);
        return created;
    }
}
