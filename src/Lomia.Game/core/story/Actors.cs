namespace Lomia.Game;

/// <summary>Stage directions for anyone and anything that a story holds by its transform.</summary>
public static class Actors
{
    extension(Transform actor)
    {
        public Animator Animator => actor.Object.Get<Animator>();

        public void Show() => actor.Object.Active = true;

        public void Hide() => actor.Object.Active = false;

        /// <summary>Appears at a place, facing its way.</summary>
        public void ShowAt(Transform place)
        {
            actor.PlaceAt(place);
            actor.Show();
        }

        /// <summary>Fires a trigger of its animator.</summary>
        public void Act(string trigger) => actor.Animator.SetTrigger(trigger);

        public void SetBool(string name, bool value) => actor.Animator.SetBool(name, value);

        public void SetMoving(bool moving) => actor.SetBool("isMoving", moving);

        /// <summary>Lays the upper animation layer (running, riding or carrying) over the base one, or takes it off.</summary>
        public void SetUpperLayer(bool on) => actor.Animator.Layer(1).Weight = on ? 1f : 0f;

        /// <summary>Starts or ends a run or a ride: the upper layer and "isMoving" together.</summary>
        public void SetRunning(bool running)
        {
            actor.SetUpperLayer(running);
            actor.SetMoving(running);
        }

        /// <summary>A named part at any depth, such as a school bag or a wrist.</summary>
        public Transform Part(string name) =>
            actor.FindDeep(name) ?? throw new InvalidOperationException($"{actor.Object.Path} has no {name}.");

        /// <summary>Sets a blend shape, from 0 to 100, of the mesh that carries the face.</summary>
        public void SetFace(int shape, float weight, string mesh = "head_high") =>
            actor.Part(mesh).Object.Get<SkinnedRenderer>().SetBlendShape(shape, weight);

        /// <summary>Shows a prop in this hand, or a rider on this vehicle, at a local offset.</summary>
        public void Hold(Transform prop, Vector3 at = default, Vector3 angles = default)
        {
            prop.AttachTo(actor, at, angles);
            prop.Show();
        }

        public void Hold(Transform prop, Socket socket) => actor.Hold(prop, socket.At, socket.Angles);

        /// <summary>Leaves the hand or the vehicle, and is put at a place if one is given.</summary>
        public void PutDown(Transform? place = null)
        {
            actor.SetParent(null);
            if (place is not null)
                actor.PlaceAt(place);
        }

        /// <summary>Moves in a straight line at a steady speed.</summary>
        public Tween GlideTo(Vector3 point, float speed) =>
            actor.MoveTo(point, Vector3.Distance(actor.Position, point) / speed).Linear();

        /// <summary>Turns, staying upright, to face a point.</summary>
        public Tween TurnTo(Vector3 point, float seconds = 0.3f) =>
            actor.TurnToward((point - actor.Position).Flat, seconds);
    }
}
