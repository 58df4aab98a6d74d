global using System.Numerics;
global using Quillmoor.Devices;
global using Quillmoor.Display;
global using Quillmoor.Engine.Core;
global using Quillmoor.Launch;
global using SDL;
global using static SDL.SDL3;
