layout(location = 0) in vec3 position;
layout(location = 2) in vec2 texturePoint;
layout(location = 4) in vec2 bonePair;
layout(location = 5) in float secondShare;

uniform mat4 toClip;

#ifdef Cutout
out vec2 uv;
#endif

void main()
{
#ifdef Cutout
    uv = texturePoint;
#endif
    gl_Position = toClip * (PLACEMENT * vec4(position, 1.0));
}
