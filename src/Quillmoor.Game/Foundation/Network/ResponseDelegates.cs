namespace Quillmoor.Game.Foundation.Network;

/// <summary>Receives the body text of an answer, or of an error.</summary>
public delegate void JsonResponseDelegate(string jsonResponse);

/// <summary>Receives a server message meant for the player. With the flag set, the game cannot go on afterwards.</summary>
public delegate void JsonResponseFlagDelegate(string jsonResponse, bool flag);

/// <summary>Receives a downloaded picture, together with the file it came as.</summary>
public delegate void Texture2DResponseDelegate(Sprite textureResponse, byte[] file);
