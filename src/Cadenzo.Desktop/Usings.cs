// The window library names some of its types as the engine does; in this project the names mean ours.
global using BlendMode = Cadenzo.Engine.BlendMode;
global using Color = Cadenzo.Engine.Color;
global using Material = Cadenzo.Engine.Material;
global using Mesh = Cadenzo.Engine.Mesh;
global using RenderTexture = Cadenzo.Engine.RenderTexture;
global using Texture = Cadenzo.Engine.Texture;
