namespace Zemble.Screens;

/// <summary>Marks the card that shows who the player is. It has no behaviour.</summary>
public sealed class UIUserInfor : Component;
