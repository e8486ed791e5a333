// Game state lives in statics: tests run one at a time, each from fresh statics.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
