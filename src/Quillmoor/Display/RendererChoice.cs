namespace Quillmoor.Display;

internal enum RendererChoice
{
    /// <summary>OpenGL where there is a graphics card and it works, else the processor.</summary>
    Auto,
    OpenGl,
    Cpu,
}
