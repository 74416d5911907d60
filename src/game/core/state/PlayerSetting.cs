namespace Zemble.Core;

/// <summary>Told by the older settings buttons after a change.</summary>
public sealed class PlayerSetting : SingletonComponent<PlayerSetting>
{
    /// <summary>There is nothing to apply: only the mixer's volumes decide what is heard.</summary>
    public void Check() { }
}
