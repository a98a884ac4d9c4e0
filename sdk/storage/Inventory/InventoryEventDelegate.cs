namespace TolvaranGames.KnapselModule;

public delegate void InventoryEventDelegate(string itemId, int quantity);
