global using Quillmoor.Testing.Driving;
global using Quillmoor.Testing.Older;
global using Quillmoor.Testing.Server;
global using Quillmoor.Testing.Staging;
