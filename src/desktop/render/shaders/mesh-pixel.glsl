in vec3 rest;
in vec3 facing; // the normal in the rest pose
in vec3 paint;
in vec3 light;
in vec3 sheen;
uniform vec4 tint;
out vec4 pixel;

vec4 shade();

void main() {
    vec4 colour = shade();
    pixel = vec4(min(colour.rgb, 1.0), 1.0) * colour.a * tint.a;
}
