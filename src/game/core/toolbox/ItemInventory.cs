namespace Zemble.Toolbox;

public class ItemInventory
{
    public string id = "";
    public string name = "";
    public string description = "";
}

/// <summary>A countable item, whose quantity is stored under its id.</summary>
public sealed class StackI : ItemInventory
{
    private int _quantity;

    public event Action? OnQuantityChanged;

    /// <summary>It is stored after the listeners have run, so one of them may correct it.</summary>
    public int Quantity
    {
        get => _quantity;
        set
        {
            _quantity = value;
            OnQuantityChanged.Raise();
            Save();
        }
    }

    public void Save() => Prefs.SetInt(id, _quantity);

    public void Load() => Quantity = Prefs.GetInt(id);
}
