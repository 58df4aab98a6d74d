global using Quillmoor.Art.Drawing;
global using Quillmoor.Art.Motifs;
global using static Quillmoor.Art.Drawing.Palette;
global using static Quillmoor.Art.Drawing.Shapes;
