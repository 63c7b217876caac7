// Game tests share process-wide statics (GlobalData.Instance, the random generator, platform services):
// they run one at a time, each after GameStatics.Reset.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
