layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 texturePoint;
layout(location = 3) in vec4 vertexColour;
layout(location = 4) in vec2 bonePair;
layout(location = 5) in float secondShare;

uniform mat4 toClip;
uniform mat4 toShadowMap;
uniform float shadowTexel;
uniform vec4 tint;
uniform vec2 textureOffset;
uniform vec3 skylight;
uniform vec3 groundlight;

// A solid's depth is drawn twice, first alone and then with its colour, and both must agree to the last bit.
invariant gl_Position;

out vec3 place;
out vec3 normal;
out vec2 uv;
out vec4 paint;
out vec3 ambient;
out float sunShare;
out vec3 shadowPoint;

void main()
{
    mat4 placement = PLACEMENT;
    place = (placement * vec4(position, 1.0)).xyz;
    uv = texturePoint + textureOffset;
    paint = vertexColour * tint;
    gl_Position = toClip * vec4(place, 1.0);

#ifdef Lit
    mat3 turn = mat3(placement);
    vec3 squaredScale = vec3(dot(turn[0], turn[0]), dot(turn[1], turn[1]), dot(turn[2], turn[2]));
    normal = normalize(turn * (vertexNormal / max(squaredScale, 1e-8)) + vec3(0.0, 1e-9, 0.0));
#ifdef TwoSided
    normal = faceforward(normal, place, normal);
#endif

    // A little light from one side keeps two walls apart when both are in the shade.
    float aside = normal.x * toSun.z - normal.z * toSun.x;
    ambient = mix(groundlight, skylight, normal.y * 0.5 + 0.5) * (1.0 + 0.1 * aside);

    // The ground gets more of a low sun than its due, so that mornings look sunny and long shadows show.
    float facing = max(dot(normal, toSun), 0.0);
    float upward = max(normal.y, 0.0);
    facing = min(facing * mix(1.0, 0.28 + 0.52 / toSun.y, upward * upward), 1.0);
    sunShare = facing * (1.6 - 0.6 * facing);
    shadowPoint = (toShadowMap * vec4(place + normal * shadowTexel * 1.5, 1.0)).xyz;
#endif
}
