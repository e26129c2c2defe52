namespace Cadenzo.Zel;

#pragma warning disable IDE1006

public sealed partial class InputController
{
    /// <summary>A fixed ring of the latest readings, for averaging out a jittery pointer.</summary>
    public sealed class FloatBuffer
    {
        public readonly List<float> bufferList;
        public int index;

        public bool IsEmpty { get; private set; }

        public FloatBuffer(int num)
        {
            if (num <= 0) Cadenzo.Engine.Log.Error("num should bigger than 0!");
            bufferList = [.. Enumerable.Repeat(0f, Math.Max(0, num))];
            IsEmpty = true;
            index = num - 1;
        }

        // A ring with no room keeps nothing; its newest value and average read as 0.
        public float Value => bufferList.Count == 0 ? 0f : bufferList[index];

        public float Average => bufferList.Count == 0 ? 0f : bufferList.Sum() / bufferList.Count;

        public void Add(float f)
        {
            if (bufferList.Count == 0) return;
            index = (index + 1) % bufferList.Count;
            bufferList[index] = f;
            IsEmpty = false;
        }

        public void Reset(float f)
        {
            for (var i = 0; i < bufferList.Count; i++) bufferList[i] = f;
            index = bufferList.Count - 1;
            IsEmpty = false;
        }

        public void Clear()
        {
            Reset(0);
            IsEmpty = true;
        }
    }
}
