// There is one world at a time, and the game's managers are process-wide.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
