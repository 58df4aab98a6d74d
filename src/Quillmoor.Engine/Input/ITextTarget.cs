namespace Quillmoor.Engine.Input;

/// <summary>A control that takes the keyboard while it has the focus.</summary>
internal interface ITextTarget
{
    void Insert(string text);

    void Press(Key key);
}
