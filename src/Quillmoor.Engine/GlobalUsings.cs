global using System.Collections;
global using System.Numerics;
global using Quillmoor.Engine.Content;
global using Quillmoor.Engine.Core;
global using Quillmoor.Engine.Drawing;
global using Quillmoor.Engine.Input;
global using Quillmoor.Engine.Routines;
global using Quillmoor.Engine.Scenes;
