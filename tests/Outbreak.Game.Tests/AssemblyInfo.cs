[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: Outbreak.Game.Tests.Support.ResetStaticState]
