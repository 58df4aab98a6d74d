namespace Quillmoor.Testing.Driving;

/// <summary>Playing in windows of other shapes than the design's.</summary>
public static class WindowMoves
{
    extension(GameDriver game)
    {
        /// <summary>Resizes the window as a player would, and lets the layout settle.</summary>
        public void ResizeWindow(int width, int height)
        {
            game.Runtime.Viewport.Resize(width, height);
            game.Play(0.5);
        }
    }
}
