global using Quillmoor.Art.Drawing;
global using static Quillmoor.Art.Drawing.Palette;
global using static Quillmoor.Art.Drawing.Shapes;
global using Quillmoor.Art.Motifs;
