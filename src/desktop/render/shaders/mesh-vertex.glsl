layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec3 skin;
uniform mat4 projection;
uniform vec4 tint;
out vec3 rest;
out vec3 facing;
out vec3 paint;
out vec3 light;
out vec3 sheen;

#ifdef SKINNED
// Three rows a bone, leading from the rest pose to the camera's space.
uniform vec4 bones[96];

mat3x4 hold(float packed_) {
    int row = 3 * int(packed_);
    return mat3x4(bones[row], bones[row + 1], bones[row + 2]) * (2.0 * fract(packed_));
}
#else
uniform vec4 bones[3];
#endif

// Lit per vertex: the meshes are dense enough, and a software rasteriser pays dearly per pixel.
void main() {
#ifdef SKINNED
    mat3x4 pose = hold(skin.x) + hold(skin.y) + hold(skin.z);
#else
    mat3x4 pose = mat3x4(bones[0], bones[1], bones[2]);
#endif
    vec3 n = normalize(vec4(normal, 0.0) * pose);
    float key = smoothstep(-0.55, 0.85, dot(n, vec3(-0.42, 0.52, 0.74)));
    float bounce = 0.1 * max(-n.y, 0.0) * colour.a;
    float rim = 1.0 - max(n.z, 0.0);
    light = mix(vec3(0.72, 0.58, 0.66), vec3(1.04, 1.02, 0.99), key * mix(0.35, 1.0, colour.a)) + vec3(1.0, 0.9, 0.6) * bounce;
    sheen = vec3(0.26, 0.21, 0.15) * rim * rim * rim * colour.a * smoothstep(-0.6, 0.4, n.y);
    rest = position;
    facing = normal;
    paint = colour.rgb * tint.rgb;
    gl_Position = projection * vec4(vec4(position, 1.0) * pose, 1.0);
}
