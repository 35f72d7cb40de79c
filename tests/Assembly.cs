// A process runs one app at a time; ./test gets its speed from running several processes.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
