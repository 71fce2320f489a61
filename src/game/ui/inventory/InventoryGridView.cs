namespace OrchardKeep.UI;

// STUB
public static class InventoryGridView
{
    public static void ResetStatic() { }
}
