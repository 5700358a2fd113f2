namespace PocketArcade.RunnerAction.HexRace;

// How a racer looks in each of its gaits: which of the animal's and the bird's bools are on.
public abstract partial class Racer
{
    static readonly string[] BirdPoses = [RacerStates.Fly, RacerStates.Glide, RacerStates.Idle];
    static readonly string[] AnimalPoses = [RacerStates.Fly, RacerStates.Run, RacerStates.Jump, RacerStates.Swim];

    void ShowRunning()
    {
        PoseBird(RacerStates.Idle);
        PoseAnimal(RacerStates.Run);
        trails.Active = false;
    }

    void ShowGliding()
    {
        PoseBird(RacerStates.Glide);
        PoseAnimal(RacerStates.Fly);
        trails.Active = true;
    }

    void PoseBird(string pose) => SetOnly(bird, BirdPoses, pose);

    void PoseAnimal(string pose) => SetOnly(animal, AnimalPoses, pose);

    static void SetOnly(Animator animator, string[] poses, string chosen)
    {
        foreach (string pose in poses)
            animator.SetBool(pose, pose == chosen);
    }
}
